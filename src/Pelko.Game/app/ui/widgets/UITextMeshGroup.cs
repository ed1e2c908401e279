/*
 * Splits a number into digits for three child meshes: 42 lights left and right with 4 and 2, while
 * 7 lights only the centre. The number can be given through SetNumber, or set as a property and
 * picked up by the next OnUpdate.
 */
namespace Pelko.App;

/// <summary>Shows a number from 0 to 99 with digit meshes.</summary>
public sealed class UITextMeshGroup : Component
{
    int _number = -1;

    public required UITextMesh uITextMeshLeft { get; init; }
    public required UITextMesh uITextMeshRight { get; init; }
    public required UITextMesh uITextMeshCenter { get; init; }
    public int number { get; set; } = 1;

    public void SetNumber(int n)
    {
        // The clamped value goes back into number too; otherwise 150 would differ from _number at
        // each update and be applied again every time.
        number = _number = Math.Clamp(n, 0, 99);
        uITextMeshCenter.Object.Active = number < 10;
        uITextMeshLeft.Object.Active = uITextMeshRight.Object.Active = number >= 10;
        uITextMeshLeft.number = number / 10;
        uITextMeshCenter.number = uITextMeshRight.number = number % 10;
    }

    protected override void OnUpdate()
    {
        if (number != _number)
            SetNumber(number);
    }
}
