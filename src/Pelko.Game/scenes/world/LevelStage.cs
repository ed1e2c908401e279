using Pelko.Art;
using MaterialType = Pelko.Levels.MaterialShaderColorRenderer.MaterialType;

namespace Pelko.Scenes;

/// <summary>Where levels are built and seen: the builder, its camera, the palette and the surroundings.</summary>
static class LevelStage
{
    public static SceneObject Compose()
    {
        var palette = LevelPalettes.Entries();
        var hero = HeroTemplate.Compose();
        var surroundings = Surroundings.Compose();
        var water = Pools.Water();
        var catalogue = new WorldPrefabData { prefabs = new LevelTemplates(palette[0], water).Rows() };

        // The near plane lies behind the viewpoint, so that the front of a large board is not cut off.
        var viewpoint = new VirtualCamera
        {
            Lens = new Lens
            {
                Orthographic = true,
                Near = -30,
                Far = 70,
            },
        };
        var zoom = new VirtualCameraAutoZoom
        {
            m_vCamera = viewpoint,
            m_inc = 1,
            m_offset = 0.1f,
            m_outline = CornerOutline(),
        };
        var framing = new BoardFraming
        {
            margins = new()
            {
                [Panel.Type.home] = (Top: 520, Bottom: 480),
                [Panel.Type.HUD] = (Top: 260, Bottom: 330),
            },
        };

        var builder = new SceneObject("level").With(
            new Grid(),
            new MeshCombine
            {
                groupsNames =
                [
                    new("water"),
                    new("floor", dynamicMaterial: true, MaterialType.floor),
                    new("bottom", dynamicMaterial: true, MaterialType.bottom),
                    new("props", dynamicMaterial: true, MaterialType.bottom),
                    new("bg", dynamicMaterial: true, MaterialType.bg),
                ],
            },
            new LevelManager
            {
                heroTr = hero,
                particleTr = surroundings,
                vCam = viewpoint,
                m_virtualCameraAutoZoom = zoom,
                prefabData = catalogue,
            }
        );
        return new SceneObject("level stage")
            .With(
                new ColorDux(),
                new LevelColorController { colorData = palette },
                new WaterColorRenderer { material = water },
                catalogue
            )
            .Add(
                builder,
                BoardScene.Compose(hero),
                new SceneObject("level camera").With(viewpoint, zoom, framing),
                surroundings,
                Flow()
            );
    }

    /// <summary>
    /// What opens each requested level. It builds the first board as it starts, so it is switched on
    /// only when the scene has loaded, and starts after everything else.
    /// </summary>
    static SceneObject Flow()
    {
        var flow = new LevelLoadeController { Enabled = false, m_onFailure = Apologise };
        return new SceneObject("level flow").With(flow, new ActiveComponentOnSceneLoad { component = flow });

        static void Apologise() =>
            UIAlertController.Instance.Open(
                TranslationHelper.Text("level.broken.title"),
                TranslationHelper.Text("level.broken.desc"),
                TranslationHelper.Text("ok")
            );
    }

    /// <summary>Around a corner cell: the head of a piece on it, its tile, and the rounded ledge below.</summary>
    static Vector3[] CornerOutline() =>
        [
            new(0, 0.75f, 0),
            .. from x in new[] { -0.5f, 0.5f }
            from z in new[] { -0.5f, 0.5f }
            select new Vector3(x, 0, z) * (1 + Building.LedgeReach * MathF.Sqrt(2))
                + new Vector3(0, Building.LedgeTop, 0),
        ];
}
