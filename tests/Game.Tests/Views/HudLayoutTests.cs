using Engine.UI;
using Game.GRL;
using Game.Root;
using Playtest;

namespace Game.Tests.Views;

/// <summary>
/// Every scene's HUD, with the keys or with the touch controls, at the sizes that a player's window may have: no
/// control may lie over another, none may run off the screen, and no text may leave its room or shrink out of reading.
/// </summary>
public sealed class HudLayoutTests
{
    private static readonly (int Width, int Height)[] sizes =
    [
        (960, 540),
        (1280, 720),
        (1920, 1080),
        (2560, 1440),
        (1024, 768),
        (1440, 1080),
        (2560, 1080),
        (3440, 1440),
    ];

    // A text fits its room by shrinking; past this share of its size it is too small to read on a small screen.
    private const float SmallestShare = 0.75f;

    // The main mode's offers open by themselves over the course, one at a time.
    private static readonly string[] vexholdOffers =
    [
        "VexholdSingleSkinSelect",
        "VexholdTwoTimedSkinsSelect",
        "VexholdPaidSkinsSelect",
    ];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var scene in (string[])["vexhold", "hub", "parkour", "escape", "glass-bridge", "falling-floor"])
        {
            cases.Add(scene, false);
            cases.Add(scene, true);
        }
        foreach (var role in (string[])["survivor", "guardian"])
        {
            cases.Add($"green-red-{role}", false);
            cases.Add($"green-red-{role}", true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_control_of_a_hud_covers_another_or_leaves_the_screen(string scene, bool touch)
    {
        using var game = Launch(scene, touch);
        var host = game.Host;
        var problems = new List<string>();
        string[] extras = scene == "vexhold" ? ["", .. vexholdOffers] : [""];
        foreach (var extra in extras)
        {
            using var shown = Show(extra);
            foreach (var (width, height) in sizes)
            {
                host.Resize(width, height);
                host.Step();
                problems.AddRange(Problems().Select(problem => $"{width}x{height}{Over(extra)}: {problem}"));
            }
        }

        Assert.True(problems.Count == 0, $"{scene}, {(touch ? "touch" : "keys")}:\n{string.Join('\n', problems)}");
    }

    [Fact]
    public void The_guardians_sights_leave_the_clock_the_bullets_and_the_hint_clear()
    {
        using var game = Launch("green-red-guardian", touch: false);
        var host = game.Host;
        // As when the guardian presses on the field to aim.
        UiProbe.Find(UiPaths.GuardianUI.BulletsPlate)!.Transform.Parent!.SceneObject.Find("AimPanel")!.IsActive = true;
        var problems = new List<string>();
        foreach (var (width, height) in sizes)
        {
            host.Resize(width, height);
            host.Step();
            var scope = UiProbe.Find(UiPaths.GuardianUI.Scope)!.OnScreen;
            foreach (
                var clear in (string[])
                    [
                        UiPaths.GRLControllerView.ContentPlate,
                        UiPaths.GuardianUI.BulletsPlate,
                        UiPaths.GuardianUI.AimHint,
                    ]
            )
            {
                var common = scope.Grown(-1f).Intersect(UiProbe.Find(clear)!.OnScreen.Grown(-1f));
                if (!common.IsEmpty)
                    problems.Add($"{width}x{height}: the sights cross {clear} by {common.Size.X:0}x{common.Size.Y:0}");
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static TestGame Launch(string scene, bool touch)
    {
        if (scene.StartsWith("green-red-"))
            DummyGameMode.gameModeType = scene.EndsWith("guardian") ? GameModeType.Guardian : GameModeType.Survivor;
        var name = scene switch
        {
            "vexhold" => Scenes.Vexhold,
            "hub" => Scenes.Hub,
            "parkour" => Scenes.ParkourLevel,
            "escape" => Scenes.EscapeLevel,
            "glass-bridge" => Scenes.GlassBridge,
            "falling-floor" => Scenes.FallingFloor,
            _ => Scenes.GamePlay,
        };
        var game = new TestGame(new() { Scene = name, Touch = touch });
        try
        {
            // As a player comes to the course: past the joining, the countdown or the first run's flight and choice.
            if (name == Scenes.GamePlay)
                game.Host.RunUntil(() => game.Resolve<GRLEntryPoint>().IsStarted, 30f);
            else
                Assert.True(ModeScript.For(name).Begin(game), $"{scene} never reached its course.");
            if (scene is "glass-bridge" or "falling-floor")
                game.Host.RunUntil(() => !game.Shows(UiPaths.WaitingForStartPanel), 60f);
            game.Host.Run(1f);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Shows a view of the scene's own layer that is built but hidden, until disposed.</summary>
    private static IDisposable Show(string view)
    {
        if (view == "")
            return new Undo(() => { });

        var found = World.Current.Objects.All<UiRect>().Single(rect => rect.SceneObject.Name == view).SceneObject;
        var wasActive = found.IsActive;
        found.IsActive = true;
        return new Undo(() => found.IsActive = wasActive);
    }

    private static string Over(string extra) => extra == "" ? "" : $" with {extra}";

    /// <summary>What stops the pointer in the scene's own layer: each control, and each panel that is not in one.</summary>
    private static List<UiRect> Stoppers() =>
        [
            .. UiProbe
                .Showing()
                .Where(rect => LayerOf(rect) == 0)
                .Where(rect =>
                    rect.SceneObject.Get<PointerTarget>() is { Enabled: true } and not ScrollView
                    || rect.BlocksPointer && rect.SceneObject.GetInParents<PointerTarget>() is null
                ),
        ];

    /// <summary>The texts that show in the scene's own layer.</summary>
    private static IEnumerable<Label> Labels() =>
        from rect in UiProbe.Showing()
        where LayerOf(rect) == 0
        let label = rect.SceneObject.Get<Label>()
        where label is { Text: not "" }
        select label;

    private static IEnumerable<string> Problems()
    {
        var stoppers = Stoppers();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var stopper in stoppers)
        {
            var inner = stopper.OnScreen.Grown(-1f);
            if (!screen.Contains(inner.Min) || !screen.Contains(inner.Max))
                yield return $"{Name(stopper)} runs off the screen at {stopper.OnScreen}";
        }
        foreach (var label in Labels())
        {
            if (label.Overflows)
                yield return $"{Name(label.Rect)}'s text \"{label.Text}\" runs out of its rectangle";
            else if (label.ShownFontSize < SmallestShare * label.FontSize)
                yield return $"{Name(label.Rect)}'s text \"{label.Text}\" shrinks to {label.ShownFontSize:0} of {label.FontSize:0} to fit";
        }
        for (var i = 0; i < stoppers.Count; i++)
        {
            for (var j = i + 1; j < stoppers.Count; j++)
            {
                var (a, b) = (stoppers[i], stoppers[j]);
                if (a.Transform.IsWithin(b.Transform) || b.Transform.IsWithin(a.Transform))
                    continue;

                var common = a.OnScreen.Grown(-1f).Intersect(b.OnScreen.Grown(-1f));
                if (!common.IsEmpty)
                    yield return $"{Name(a)} and {Name(b)} overlap by {common.Size.X:0}x{common.Size.Y:0}";
            }
        }
    }

    /// <summary>The draw layer that a rectangle is drawn in: its own, or the nearest one set above it.</summary>
    private static int LayerOf(UiRect rect)
    {
        for (Transform? at = rect.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<UiRect>()?.DrawLayer is { } layer)
                return layer;
        }
        return 0;
    }

    private static string Name(UiRect rect) => $"{rect.Transform.Parent?.SceneObject.Name}/{rect.SceneObject.Name}";

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
