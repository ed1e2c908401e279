namespace Pelko.Desktop;

/// <summary>One run of a mesh's triangles, with all that it takes to draw it once.</summary>
readonly record struct Surface(
    Mesh Mesh,
    (int Start, int Count) Run,
    MeshFeatures Features,
    Engine.Texture? Texture,
    MeshInstance Instance
);
