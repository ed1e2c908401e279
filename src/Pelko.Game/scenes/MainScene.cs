namespace Pelko.Scenes;

/// <summary>The scene that the game lives in. Its objects are created, and start, in this order.</summary>
static class MainScene
{
    public static IReadOnlyList<Template> Objects() =>
        [
            // Saved data, configuration and the store come first: everything else reads them.
            CoreServices.Compose,
            PlatformServices.Compose,
            SoundSystem.Compose,
            // The camera, and the places that it looks at.
            CameraRig.Compose,
            LevelStage.Compose,
            CollectStage.Compose,
            LabStage.Compose,
            // The interface.
            HomeScreen.Compose,
            HudScreen.Compose,
            SuccessScreen.Compose,
            ScoreCounter.Compose,
            SettingsScreens.Compose,
            LevelScreens.Compose,
            MoveBudgetScreens.Compose,
            LabScreens.Compose,
            Counters.Compose,
            LifeScreens.Compose,
            OfferScreens.Compose,
            AdScreens.Compose,
            NoticeScreens.Compose,
            CloudScreens.Compose,
            PlatformScreens.Compose,
            LoadingCover.Compose,
            DeveloperScreen.Compose,
        ];
}
