namespace Pelko.App;

/// <summary>Shows one digit as a mesh.</summary>
public sealed class UITextMesh : Component
{
    int _number = -1;

    /// <summary>The mesh of each digit.</summary>
    public required IReadOnlyList<Mesh> numbers { get; init; }
    public int number { get; set; }

    protected override void OnUpdate()
    {
        if (number == _number)
            return;
        _number = number > 10 ? 9 : Math.Max(number, 0);
        Get<MeshRenderer>().Mesh = numbers[_number];
    }
}
