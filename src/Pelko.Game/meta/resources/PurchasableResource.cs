using System.Text.Json.Serialization;

namespace Pelko.Meta;

/// <summary>An amount of one grantable good: a booster, minutes of unlimited time, or coins.</summary>
public sealed class PurchasableResource : ICloneable
{
    /// <summary>Member names are the kinds' texts in configuration, stored keys and analytics.</summary>
    public enum Name
    {
        none,
        timewrap,
        bomb,
        elevator,
        starter,
        unTimewrap,
        unLife,
        unEnergy,
        coins,
    }

    [JsonRequired]
    public Name name { get; set; }

    /// <summary>Minutes, for the unlimited kinds.</summary>
    [JsonRequired]
    public int amount { get; set; }

    /// <summary>The booster has been owned at least once.</summary>
    public bool unlock { get; set; }

    public static Name GetFromName(string text)
    {
        var found = Array.Find(Enum.GetValues<Name>(), kind => kind.ToString() == text);
        return found != Name.none ? found : throw new FormatException($"value not handled {text}");
    }

    public bool IsUnlimitedType() => name is Name.unTimewrap or Name.unEnergy or Name.unLife;

    public string PrintableAmount() =>
        !IsUnlimitedType() ? TextFormat.Number(amount)
        : amount < 60 ? $"{amount}m\n{GlobalConfig.TMP_SPRITE_UNLIMITED}"
        : $"{TextFormat.Number(amount / 60)}h\n{GlobalConfig.TMP_SPRITE_UNLIMITED}";

    public object Clone() => MemberwiseClone();
}
