namespace Pelko.Tests.Meta;

public class ResourceTests
{
    [Theory]
    [InlineData("timewrap", 3, "3")]
    [InlineData("unLife", 59, "59m\n<sprite index=3>")]
    [InlineData("unEnergy", 119, "1h\n<sprite index=3>")]
    [InlineData("unTimewrap", 1500, "25h\n<sprite index=3>")]
    public void Unlimited_time_is_shown_in_minutes_or_whole_hours(string kind, int amount, string shown) =>
        Assert.Equal(
            shown,
            new PurchasableResource
            {
                name = PurchasableResource.GetFromName(kind),
                amount = amount,
            }.PrintableAmount()
        );

    [Theory]
    [InlineData("none")]
    [InlineData("Coins")]
    [InlineData(" bomb")]
    [InlineData("2")]
    public void Only_the_exact_text_names_a_kind(string text) =>
        Assert.Equal(
            $"value not handled {text}",
            Assert.Throws<FormatException>(() => PurchasableResource.GetFromName(text)).Message
        );
}
