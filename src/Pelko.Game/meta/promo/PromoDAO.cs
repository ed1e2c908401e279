namespace Pelko.Meta;

/// <summary>Stores the last promo and its end.</summary>
public sealed class PromoDAO(IDocumentDA db)
{
    readonly DAObject<Data> promo = new(db, "promo", new Data(null, 0, haveRunningPromo: false));
    readonly DADateTime date = new(db, "promo.date", DateTime.UnixEpoch);

    public DateTime ExpirationDate => date.Value;

    public Data Get()
    {
        var data = promo.Value;
        return data with { haveRunningPromo = data.haveRunningPromo && ExpirationDate > YbDate.UtcNow };
    }

    public void Set(Data data) => promo.Set(data);

    public void ActivePromo(string? name, int level, DateTime expireAt)
    {
        Set(new Data(name, level, haveRunningPromo: false));
        date.Set(expireAt);
    }

    /// <summary>The promoted pack's id and the level at which its promo started.</summary>
    public sealed record Data(string? name, int lastLevelPromo, bool haveRunningPromo);
}
