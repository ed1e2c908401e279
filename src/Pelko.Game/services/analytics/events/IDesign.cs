namespace Quorbel.Analytics;

/// <summary>A free-form event of colon-separated words.</summary>
public interface IDesign
{
    string Value { get; }
}
