namespace Pelko.Services;

/// <summary>Settings that a server would supply; there is no such server.</summary>
public static class RemoteSettingObjectToRemoveAAA
{
    public static string remoteLocalisation => throw new NotImplementedException("Not yet impl");
    public static int refileLifeSecondes => throw new NotImplementedException("Not yet impl");
}
