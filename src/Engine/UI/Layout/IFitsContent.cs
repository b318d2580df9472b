namespace Engine.UI;

/// <summary>A component that can size its rectangle to what it holds.</summary>
internal interface IFitsContent
{
    /// <summary>The size that the rectangle takes, given the one that its place gives it.</summary>
    Vector2 Fit(Vector2 size);
}
