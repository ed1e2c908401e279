namespace Quorbel.Analytics;

/// <summary>A word of the analytics vocabulary.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>What is gained or spent.</summary>
public interface ICurrency : INamed;

/// <summary>Where a currency is gained or spent.</summary>
public interface IItemType : INamed;

/// <summary>A value of the first custom dimension.</summary>
public interface IDim1 : INamed;

/// <summary>A value of the second custom dimension.</summary>
public interface IDim2 : INamed;

/// <summary>A value of the third custom dimension.</summary>
public interface IDim3 : INamed;
