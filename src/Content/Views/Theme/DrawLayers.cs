namespace Content.Views;

/// <summary>What is drawn over what, from the bottom up. The gaps leave room for a dropdown's list.</summary>
public static class DrawLayers
{
    public const int Scene = 0;
    public const int ShopFrame = 10;
    public const int ShopPages = 20;
    public const int PackPreview = 30;
    public const int PackReward = 40;
    public const int GoldPacks = 50;
    public const int Dialogs = 60;

    /// <summary>The leave and restart questions, asked over the pause that opens them.</summary>
    public const int Confirmations = 65;

    public const int Settings = 70;
    public const int Reset = 80;
    public const int Rating = 90;
    public const int Loading = 100;
    public const int ConnectionLost = 110;
    public const int Toast = 120;
    public const int WebViewAndAds = 130;
}
