/*
 * Composes the platform features on one object, with sign-in and its cloud start on a child that
 * survives scene loads. MainScene places it right after the core services.
 */
using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>Sign-in, the rating prompt and the reminders.</summary>
static class PlatformServices
{
    public static SceneObject Compose()
    {
        // Store id, page address and feedback address come from the build's settings, so they can
        // differ between builds without changes here.
        var settings = BuildSettings.Current;
        return new SceneObject("platform services")
            // They outlive scene loads, and take their object along.
            .Add(new SceneObject("game services").With(new GameServices(), new GameCloudInit()))
            .With(
                new AnalyticsCloudGameIsInit(),
                new YbRate
                {
                    m_playAppId = settings.storeAppId,
                    m_storePageAddress = settings.storePageAddress,
                    m_feedbackEmail = settings.feedbackEmail,
                    m_messageBuilder = new YbRateMessageLocBuilder(),
                },
                new RateAppShowDispatcher(),
                new NotificationCenter { m_toastIcon = Icons.Robot },
                new LocalNotification()
            );
    }
}
