/*
 * Starts the platform services on a headless host with a temporary folder of their own, for tests
 * that then reach them through Platform.Current.
 */
using System.Text.Json;
using Content.Views;
using Engine.Storage;
using Game.Root.Advertising;
using Services;

namespace Game.Tests.PlatformServices;

/// <summary>The platform services with their real screens and a data folder, and no game around them.</summary>
internal sealed class ServicesRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vexhold-services");

    public ServicesRig(PlatformSettings? settings = null, IFileSystem? files = null)
    {
        Host = new(new() { Files = files });
        Platform.Start(settings ?? new(), folder.FullName);
        PlatformViews.Register(Host.World);
    }

    public HeadlessHost Host { get; }

    public string Folder => folder.FullName;

    /// <summary>
    /// Reads the file afresh on each call, one JSON value a line, and throws if nothing was ever
    /// reported.
    /// </summary>
    public JsonElement[] Reports =>
        [.. File.ReadLines(Path.Combine(Folder, Analytics.FileName)).Select(line => JsonElement.Parse(line))];

    public AdvManager StartAds()
    {
        // Consent is stored before Init, so the dialog does not hold up the ads.
        ConsentFlow.Remember(granted: true);
        var ads = new AdvManager();
        ads.Init();
        Host.Step(5);
        return ads;
    }

    public void Dispose()
    {
        // The host goes first, so nothing it runs still needs the folder.
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
