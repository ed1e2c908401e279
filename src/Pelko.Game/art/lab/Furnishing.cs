namespace Pelko.Art;

/// <summary>One thing that the Lab sells: its model, in centimetres, and its place on its floor.</summary>
/// <param name="id">Saves know it by this number, so it never changes.</param>
/// <param name="weight">Its share of what its floor costs.</param>
/// <param name="turn">Degrees about its upright axis.</param>
public sealed class Furnishing(
    int id,
    int weight,
    Func<MeshBuilder, MeshBuilder> model,
    (float X, float Y, float Z) at,
    float turn = 0
)
{
    public int Id => id;
    public int Weight => weight;
    public string Name => model.Method.Name;
    public Vector3 Position { get; } = new Vector3(at.X, at.Y, at.Z) * Joinery.Centimetre;
    public float Turn => turn;
    public bool HangsOnWall => Position.Y > 0;
    public Lazy<Mesh> Mesh { get; } = new(() => model(new MeshBuilder()).InMetres());
}
