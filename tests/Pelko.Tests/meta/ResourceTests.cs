/*
 * Checks how a resource amount is printed and which texts GetFromName accepts as a kind.
 */
namespace Pelko.Tests.Meta;

/// <summary>
/// Unlimited kinds count minutes and round down to whole hours: 119 gives 1h, and 1500 gives 25h,
/// not days.
/// </summary>
public sealed class ResourceTests
{
    [Theory]
    [InlineData("timewrap", 3, "3")]
    [InlineData("unLife", 59, "59m\n<sprite index=3>")]
    [InlineData("unEnergy", 119, "1h\n<sprite index=3>")]
    [InlineData("unTimewrap", 1500, "25h\n<sprite index=3>")]
    public void UnlimitedTimeIsShownInMinutesOrWholeHours(string kind, int amount, string shown) =>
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
    public void OnlyTheExactTextNamesAKind(string text) =>
        Assert.Equal(
            $"value not handled {text}",
            Assert.Throws<FormatException>(() => PurchasableResource.GetFromName(text)).Message
        );
}
