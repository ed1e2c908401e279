using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>What lies around the board: the sun, the sky, the weather, the distant city and its clouds.</summary>
static class Surroundings
{
    /// <summary>The city is laid out for a board of this radius, and scaled with the board.</summary>
    const float UsualRadius = 4;

    /// <summary>The height about which it is scaled, so that its roofs stay just clear of the haze.</summary>
    const float CityLevel = -3;

    /// <summary>How many times a second a cloud moves.</summary>
    const float SwaySteps = 8;

    public static SceneObject Compose()
    {
        var sun = new Sunlight
        {
            Color = Color.Hex(0xf4efe2),
            Sky = Color.Hex(0xc8c8f2),
            Ground = Color.Hex(0xd4b8d0),
        };
        var clouds = Clouds();
        var city = new SceneObject("city")
            .Placed(0, CityLevel, 0)
            .Add(Towers())
            .Add(clouds)
            .With(RestingInTheLab(clouds));
        return new SceneObject("surroundings")
            .With(new BoardRadiusEvent { m_onBuilt = Fit })
            .Add(
                new SceneObject("sun").Turned(52, 100, 0).With(sun),
                Sky(),
                new SceneObject("air").With(new ColorParticleRenderer()),
                city
            );

        void Fit(float radius)
        {
            sun.ShadowRadius = radius + 2.5f;
            city.Scaled((radius + 1) / (UsualRadius + 1));
        }
    }

    static PanelComponentToggleRenderer RestingInTheLab(SceneObject[] clouds) =>
        new()
        {
            m_panelTypes = LabStage.Panels,
            m_enableComponent = false,
            m_components =
            [
                .. clouds.Select(cloud => cloud.Get<Animator>()),
                .. clouds.Select(cloud => cloud.Get<MeshRenderer>()),
            ],
        };

    static SceneObject Sky()
    {
        var sky = new SceneObject("sky").With(new MeshRenderer(), new OverlayMaterialColorRenderer());
        return BuildSettings.Current.shaderEditorAddress is { Length: > 0 } address
            ? sky.With(new RemoteShaderEditor { address = address })
            : sky;
    }

    static SceneObject[] Towers() =>
        [
            Tower(Skyline.Spire, across: -3.9f, back: 7, height: -0.4f, 0.65f),
            Tower(Skyline.Observatory, across: 4.4f, back: 6.2f, height: -0.4f, 0.65f),
            Tower(Skyline.Terraces, across: -6.8f, back: 4, height: 0.2f, 0.9f),
            Tower(Skyline.Spire, across: 6.6f, back: 1.5f, height: 0.4f, 1),
            Tower(Skyline.Observatory, across: -8.8f, back: -1, height: 0.3f, 1.15f),
            Tower(Skyline.Terraces, across: 9.2f, back: 5.5f, height: -0.6f, 0.8f),
            Tower(Skyline.Spire, across: -10.6f, back: 6.5f, height: -0.8f, 0.75f),
            Tower(Skyline.Observatory, across: 10.8f, back: -2.5f, height: 0, 1.05f),
            Tower(Skyline.Terraces, across: -13, back: 1.5f, height: 0.2f, 1.1f),
            Tower(Skyline.Spire, across: 13.2f, back: 4, height: -0.2f, 0.95f),
        ];

    static SceneObject[] Clouds()
    {
        var material = new Material("cloud")
        {
            Haze = 0.22f,
            Glossiness = 0,
            IsShadedAtCorners = true,
        };
        return
        [
            Cloud(material, across: -3.3f, back: -6.4f, 1.3f, seconds: 37),
            Cloud(material, across: 3.6f, back: -5.2f, 1, seconds: 29),
            Cloud(material, across: -6.4f, back: -1.5f, 0.9f, seconds: 43),
            Cloud(material, across: 7.9f, back: -3.4f, 1, seconds: 33),
            Cloud(material, across: -8.6f, back: 7.5f, 0.7f, seconds: 47),
            Cloud(material, across: 6.2f, back: 8.5f, 0.6f, seconds: 41),
        ];
    }

    static SceneObject Tower(Mesh mesh, float across, float back, float height, float size) =>
        new SceneObject("tower") { LocalPosition = Spot(across, height, back) }
            .Scaled(size)
            .With(
                new MeshRenderer { Mesh = mesh, CastsShadow = false },
                new MaterialShaderColorRenderer { materialType = MaterialShaderColorRenderer.MaterialType.bg }
            );

    static SceneObject Cloud(Material material, float across, float back, float size, float seconds)
    {
        var cloud = new SceneObject("cloud").Turned(0, 45, 0).Scaled(size);
        // It moves a pixel or so at a time, all clouds on the same frames, and stands still between:
        // so slow a sway looks as smooth, and the renderer need not draw what lies under it again.
        var steps = seconds * SwaySteps;
        var sway = AnimationClip.Loop(
            seconds,
            t =>
                cloud.LocalPosition = Spot(
                    across + 0.5f * float.SinPi(2 * MathF.Floor(t * steps) / steps),
                    -1.2f,
                    back
                )
        );
        return cloud.With(
            new MeshRenderer
            {
                Mesh = Skyline.Cloud,
                Material = material,
                CastsShadow = false,
            },
            new ColorChangeRenderer(),
            new Animator().State("drift", sway)
        );
    }

    /// <summary>A point by the level camera's bearings: to the right, up, and away.</summary>
    static Vector3 Spot(float across, float height, float back) =>
        Vector3.Transform(new Vector3(across, height, back), Maths.Euler(0, 45, 0));
}
