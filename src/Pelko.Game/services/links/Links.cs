namespace Pelko.Services;

/// <summary>Opens the terms, the store page or a mail to support, and tells the player when the device cannot.</summary>
public static class Links
{
    public static void Open(string url)
    {
        if (Device.OpenUrl(url))
            return;
        Log.Warning($"The link {url} cannot be opened.");
        MainDux.Dispatch(
            ToastReducer.ActionCreator.presentToaster(TranslationHelper.LinkFailed(Where(url)), null)
        );
    }

    // A whole link, with its query, is too long to read in a toast: its address says where it leads.
    static string Where(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Host != ""
            ? link.Scheme == "mailto"
                ? $"{link.UserInfo}@{link.Host}"
                : link.Host
            : url;
}
