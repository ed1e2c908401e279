/*
 * Hands the chosen map to the callback given to Show. CloudSyncDB holds back its once-a-second
 * sync until the last choice is made, and puts a further rival to the player by calling Show again
 * from inside that callback.
 */
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The dialog in which the player chooses between the device's progress and the cloud's.</summary>
public sealed class CloudSaveAlterConflictWG : Singleton<CloudSaveAlterConflictWG>
{
    Action<JsonObject>? m_onClose;
    JsonObject m_dataDevice = [];
    JsonObject m_dataCloud = [];

    public required GameObjectVisibility m_gov { get; init; }
    public required ConflictCardRenderer m_cardDevice { get; init; }
    public required ConflictCardRenderer m_cardCloud { get; init; }

    public void Show(JsonObject device, JsonObject cloud, Action<JsonObject> onClose)
    {
        m_gov.SetVisible(true);
        (m_dataDevice, m_dataCloud, m_onClose) = (device, cloud, onClose);
        m_cardDevice.SetData(device);
        m_cardCloud.SetData(cloud);
    }

    public void UseDevice() => Use(m_dataDevice);

    public void UseCloud() => Use(m_dataCloud);

    void Use(JsonObject choice)
    {
        if (!m_gov.isVisible)
            return;
        // Hiding comes before the callback, which may call Show for the next rival; done
        // afterwards, it would close that new question unanswered.
        m_gov.SetVisible(false, force: true);
        m_onClose?.Invoke(choice);
    }
}
