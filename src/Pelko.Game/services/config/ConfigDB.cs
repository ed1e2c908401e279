namespace Pelko.Services;

/// <summary>Opens the delivered configuration, and lays the A/B entry's over it.</summary>
public sealed class ConfigDB : Singleton<ConfigDB>
{
    readonly YbAESStringCrypto m_crypto = new(BuildSettings.Current.configKey);
    DocumentDic? m_configLocal;
    IDocumentDAGet? m_configDic;

    /// <summary>The delivered configuration's cipher text.</summary>
    public required string m_local { get; init; }

    public IDocumentDAGet ConfigDic => m_configDic ??= Build();

    public void ResetRemote() => m_configDic = null;

    protected override void OnCreate()
    {
        m_crypto.Until(Destroyed);
        YbRemoteConfig.Instance.OnConfigReady(OnReady);
    }

    void OnReady(YbRemoteConfig remote) => ResetRemote();

    IDocumentDAGet Build()
    {
        m_configLocal ??= new DocumentDic(m_crypto.Decrypt(m_local));
        if (YbRemoteConfig.Instance.entry?.config is not { Length: > 0 } overlay)
            return m_configLocal;

        // The entry is stored, so a fault in it would otherwise break every start from now on.
        try
        {
            var replacements = new DocumentDic(Json.ReadMap(m_crypto.Decrypt(overlay)));
            var combined = new DocumentOverrideDic(replacements, m_configLocal);
            ConfigCheck.Verify(combined);
            return combined;
        }
        catch (Exception error)
        {
            Log.Error(
                $"The A/B entry's configuration cannot be read, so the delivered one is used: {error.Message}"
            );
            return m_configLocal;
        }
    }
}
