namespace Pelko.Services;

/// <summary>The enciphered configuration and level catalogue that the build puts beside the program.</summary>
public sealed record DeliveredContent(string Config, string Catalogue)
{
    public const string ConfigFile = "config.enc";
    public const string CatalogueFile = "levels.enc";

    static readonly Lazy<DeliveredContent> s_shipped = new(() =>
        new(File.ReadAllText(PathOf(ConfigFile)), File.ReadAllText(PathOf(CatalogueFile)))
    );

    /// <summary>The content that the host provided, else the shipped one.</summary>
    public static DeliveredContent Current => Runtime.Current.Find<DeliveredContent>() ?? Shipped;
    public static DeliveredContent Shipped => s_shipped.Value;

    public static string PathOf(string fileName) =>
        Path.Combine(AppContext.BaseDirectory, "content", fileName);
}
