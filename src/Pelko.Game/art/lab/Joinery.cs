using static Pelko.Art.LabColors;
using Point = (float X, float Y, float Z);

namespace Pelko.Art;

/// <summary>
/// Shorthand for modelling furniture in centimetres: each call paints, makes and places one shape. Upright
/// shapes stand on their point, the others are centred on it, and flat ones face the viewer, toward -z.
/// </summary>
static class Joinery
{
    public const float Centimetre = 0.01f;

    extension(MeshBuilder model)
    {
        public MeshBuilder Block(
            Color color,
            float width,
            float height,
            float depth,
            Point at,
            float bevel = 0
        ) => model.Paint(color).Box(width, height, depth, bevel).At(at.X, at.Y + height / 2, at.Z);

        public MeshBuilder Post(Color color, float radius, float height, Point at) =>
            model.Taper(color, radius, radius, height, at);

        public MeshBuilder Taper(Color color, float bottom, float top, float height, Point at) =>
            model
                .Paint(color)
                .Cone(bottom, top, height, sides: SidesFor(MathF.Max(bottom, top)))
                .At(at.X, at.Y + height / 2, at.Z);

        /// <summary>A turned shape, from pairs of radius and height.</summary>
        public MeshBuilder Spun(Color color, Point at, params (float Radius, float Y)[] profile) =>
            model
                .Paint(color)
                .Lathe(Points(profile), SidesFor(profile.Max(point => point.Radius)))
                .At(Vector(at));

        public MeshBuilder Ball(Color color, float radius, Point at) =>
            model.Paint(color).Sphere(radius, SidesFor(radius)).At(Vector(at));

        public MeshBuilder Cap(Color color, float radius, Point at) =>
            model.Paint(color).Dome(radius, SidesFor(radius)).At(Vector(at));

        public MeshBuilder Bar(Color color, float radius, Point from, Point to) =>
            model.Paint(color).Rod(Vector(from), Vector(to), radius, radius < 4 ? 4 : SidesFor(radius));

        /// <summary>A ring lying flat.</summary>
        public MeshBuilder Hoop(Color color, float radius, float tube, Point at, float degrees = 360) =>
            model
                .Paint(color)
                .Torus(radius, tube, (int)MathF.Max(5, SidesFor(radius) * degrees / 360), degrees)
                .At(Vector(at));

        /// <summary>A cylinder whose end faces the viewer.</summary>
        public MeshBuilder Wheel(Color color, float radius, float depth, Point at) =>
            model
                .Paint(color)
                .Cylinder(radius, depth, sides: SidesFor(radius))
                .Turned(90, 0, 0)
                .At(Vector(at));

        public MeshBuilder Pane(Color color, float width, float height, Point at) =>
            model.Paint(color).Face(width, height).At(Vector(at));

        public MeshBuilder Dot(Color color, float radius, Point at) =>
            model.Paint(color).Disc(radius, sides: SidesFor(radius)).Turned(-90, 0, 0).At(Vector(at));

        /// <summary>A disc lying flat.</summary>
        public MeshBuilder Pool(Color color, float radius, Point at) =>
            model.Paint(color).Disc(radius, sides: SidesFor(radius)).At(Vector(at));

        /// <summary>A figure of that thickness; with none it has only its front.</summary>
        public MeshBuilder Cutout(Color color, float depth, Point at, params (float X, float Y)[] figure) =>
            model.Cutout(color, depth, at, Points(figure));

        public MeshBuilder Cutout(Color color, float depth, Point at, Vector2[] figure) =>
            (depth > 0 ? model.Paint(color).Extrude(figure, depth) : model.Paint(color).Face(figure)).At(
                Vector(at)
            );

        /// <summary>Another model, as one shape.</summary>
        public MeshBuilder Part(MeshBuilder part, Point at) => model.Add(part.Build()).At(Vector(at));

        /// <summary>Adds something for each of the values, which comes with its index.</summary>
        public MeshBuilder Each<T>(IEnumerable<T> values, Action<T, int> add)
        {
            foreach (var (index, value) in values.Index())
                add(value, index);
            return model;
        }

        /// <summary>A top, whose upper face is at that height, on four legs.</summary>
        public MeshBuilder Table(Color top, Color legs, float width, float height, float depth) =>
            model
                .Block(legs, 9, height - 8, 9, (width / 2 - 10, 0, 9 - depth / 2))
                .Mirrored()
                .Row(2, 0, 0, depth - 18)
                .Block(top, width, 10, depth, (0, height - 10, 0), 3);

        /// <summary>A board on the wall, with its lower edge at y = 0 and its face at z = -4.</summary>
        public MeshBuilder Framed(Color frame, Color face, float width, float height) =>
            model
                .Block(frame, width, height, 7, (0, 0, 0), 2)
                .Pane(face, width - 14, height - 14, (0, height / 2, -4));

        /// <summary>A flower pot, filled with earth.</summary>
        public MeshBuilder Pot(Color color, float radius, float height) =>
            model
                .Spun(
                    color,
                    (0, 0, 0),
                    (radius * 0.7f, 0),
                    (radius * 0.9f, height * 0.72f),
                    (radius, height * 0.72f),
                    (radius, height),
                    (radius * 0.8f, height)
                )
                .Pool(Walnut, radius * 0.82f, (0, height, 0));

        public MeshBuilder Flame(Point at) =>
            model
                .Cutout(
                    Lit(Orange),
                    0,
                    at,
                    (-20, 0),
                    (20, 0),
                    (28, 16),
                    (20, 42),
                    (12, 28),
                    (0, 60),
                    (-12, 30),
                    (-20, 40),
                    (-28, 16)
                )
                .Cutout(
                    Lit(Gold),
                    0,
                    at with
                    {
                        Z = at.Z - 1,
                    },
                    (-10, 0),
                    (10, 0),
                    (14, 12),
                    (0, 34),
                    (-14, 12)
                );

        /// <summary>The finished mesh, in world units.</summary>
        public Mesh InMetres() => new MeshBuilder().Add(model.Build()).Scaled(Centimetre).Build();
    }

    /// <summary>Small things get few sides: the whole Lab is in view at once.</summary>
    static int SidesFor(float radius) =>
        radius switch
        {
            < 9 => 7,
            < 16 => 8,
            < 24 => 10,
            < 44 => 12,
            _ => 16,
        };

    static Vector3 Vector(Point point) => new(point.X, point.Y, point.Z);

    static Vector2[] Points((float X, float Y)[] pairs) =>
        Array.ConvertAll(pairs, pair => new Vector2(pair.X, pair.Y));
}
