/*
 * Builds the screens of the green-red game from code and registers each builder as a template
 * under its key. Register passes the methods themselves and calls none of them. Each builder makes
 * a root view, fills it with widgets and adds a component that holds references to them. Parts
 * that start hidden are children of that root, so the component sits on an object that is not
 * hidden itself. Both touch layouts take their stick and jump button from StickAndJump.
 */
using Content.Templates;
using Engine.UI;
using Game.GRL;
using Game.GRL.Inputs;
using Game.GRL.UI;
using Game.Root;
using Game.Root.Helpers;

namespace Content.Views;

/// <summary>The views of the green-red light game: the join display, the HUDs, the result and the touch controls.</summary>
public static class GreenRedViews
{
    private const float HudTop = 18f;
    /// <summary>
    /// With HudTop it puts the clock's lower edge at 18 + 92 = 110. A centred ring of 480 on a 720
    /// screen starts at 120, so 10 remain between the two.
    /// </summary>
    private const float PeriodHudHeight = 92f;

    /// <summary>The sights' ring, as tall as fits between the clock at the top and the hint at the foot of a 720 screen.</summary>
    private const float ScopeSize = 480f;

    public static void Register(World world)
    {
        var assets = world.Assets;
        assets.AddTemplate(AssetsKeys.GRLEntryPointUI, JoinDisplay);
        assets.AddTemplate(AssetsKeys.GRLControllerViewKey, PeriodHud);
        assets.AddTemplate(AssetsKeys.GuardianUI, GuardianHud);
        assets.AddTemplate(GRLEntryPoint.EndPanelKey, Result);
        assets.AddTemplate(AssetsKeys.SurvivorInput, SurvivorTouch);
        assets.AddTemplate(AssetsKeys.GuardianInput, SniperTouch);
    }

    private static EntryPointUI JoinDisplay()
    {
        var view = Frames.View("GRLEntryPointUI");
        var plate = view.Panel("Plate", Surfaces.Plate, Place.Top(620f, 84f, y: 120f));
        var text = plate.Text("ConnectionText", "", Place.Inset(24f, 6f, 24f, 8f), TextStyle.Title);
        // The text lies inside the plate, so the one scene object handed over here shows or hides
        // both.
        return view.Add(new EntryPointUI { connectionText = text, plate = plate.Hidden().SceneObject });
    }

    private static GRLControllerView PeriodHud()
    {
        var view = Frames.View("GRLControllerView");
        var content = view.Child("Content", Place.Top(400f, PeriodHudHeight, y: HudTop)).Hidden();
        var plate = content.Panel("Plate", Surfaces.Plate, Place.Fill());
        var lamp = plate.Picture("PeriodIndicator", Surfaces.Swatch, Place.Left(60f, 60f, 16f));
        // The left inset of 92 clears the lamp, which ends at 16 + 60 = 76. Time and bar share the
        // plate's height of 92: 42 for the text, 26 for the bar and 4 between them.
        var time = plate.Text("GameTimeText", "01:20", Place.Inset(92f, 6f, 16f, 44f), TextStyle.Heading);
        var fill = plate.FillBar("PeriodProgress", Place.Inset(92f, 52f, 20f, 14f));
        fill.FillMode = FillMode.Horizontal;
        return view.Add(
            new GRLControllerView
            {
                content = content.SceneObject,
                periodIndicatorImage = lamp,
                periodProgressFill = fill,
                gameTimeText = time,
            }
        );
    }

    private static GuardianUIView GuardianHud()
    {
        var view = Frames.View("GuardianUI");
        // Groups the scope and the crosshair so that one object turns both on and off. The bullets
        // plate and the hint hang on the view instead, so they show without aiming.
        var aim = view.Child("AimPanel", Place.Fill()).Hidden();
        aim.Picture("Scope", Surfaces.Ring(Hue.Ink.WithAlpha(0.85f), 10f), Place.Center(ScopeSize, ScopeSize));
        aim.Picture("Crosshair", Icons.Crosshair.Plain(Hue.Red.Main), Place.Center(120f, 120f));
        var pill = view.Panel(
            "BulletsPlate",
            Surfaces.Plate,
            Place.BottomRight(300f, 76f, Frames.Margin, Frames.Margin)
        );
        var bullets = pill.Text("BulletsText", "", Place.Inset(20f, 6f, 20f, 10f), TextStyle.Title);
        view.Text(
            "AimHint",
            "Hold the left button to aim, release to shoot",
            Place.BottomLeft(560f, 40f, Frames.Margin, Frames.Margin + 18f),
            TextStyle.Caption.Left
        );
        return view.Add(new GuardianUIView { bulletsText = bullets, aimPanel = aim.SceneObject });
    }

    private static EndPanel Result()
    {
        var view = Frames.View("EndPanel");
        var panel = view.Child("Panel", Place.Fill()).Hidden();
        // Laid out as the mini games' end pop-up: a picture of the result at the left, the way on at the foot.
        var (won, lost) = (Icons.Trophy.In(Hue.Yellow), Icons.Frown.In(Hue.Blue));
        var dialog = panel.Dialog("", 660f, 400f);
        var result = dialog.Title;
        var icon = dialog.Body.Picture("Icon", won, Place.TopLeft(112f, 112f, 10f, 40f));
        dialog.Body.Text(
            "Note",
            "The game goes on at the fairground.",
            Place.TopRight(425f, 180f, y: 10f),
            TextStyle.Body.Left
        );
        var replay = dialog.Body.Button(
            "ReplayButton",
            "Continue",
            Place.Bottom(320f, 80f, y: 4f),
            Hue.Green,
            Icons.Next
        );
        // The band is found through the title: the title's direct parent must exist and carry an
        // Image, so a change to how Dialog nests its title would break this. The win and loss
        // sprites are made up front, and the icon starts out with the winning one.
        return view.Add(
            new EndPanel
            {
                resultText = result,
                endPanel = panel.SceneObject,
                replayBtn = replay,
                resultBand = result.Transform.Parent!.SceneObject.Get<Image>(),
                winBand = Surfaces.Ribbon(Hue.Green),
                lossBand = Surfaces.Ribbon(Hue.Red),
                resultIcon = icon,
                winIcon = won,
                lossIcon = lost,
            }
        );
    }

    private static MobileSurvivorInput SurvivorTouch()
    {
        var view = Frames.View("SurvivorInput");
        var (stick, jump) = StickAndJump(view);
        // Sits beside the jump button, which takes up 56 to 206 from the right edge; starting at
        // 226 leaves a gap of 20.
        var sit = view.RoundButton("SitButton", Icons.Down, Place.BottomRight(100f, 100f, 226f, 60f), Hue.Blue);
        return view.Add(
            new MobileSurvivorInput
            {
                movementJoystick = stick,
                jumpButton = jump,
                sitButton = sit,
            }
        );
    }

    private static TouchGuardianInput SniperTouch()
    {
        var view = Frames.View("SniperInput");
        // Holds the stick and the jump button together, so showing this panel brings up both. In
        // the survivor's layout they hang on the view and are visible from the start.
        var panel = view.Child("MoveInputPanel", Place.Fill()).Hidden();
        var (stick, jump) = StickAndJump(panel);
        return view.Add(
            new TouchGuardianInput
            {
                directionJoystick = stick,
                jumpBtn = jump,
                moveInputPanel = panel.SceneObject,
            }
        );
    }

    /// <summary>The stick under the left thumb and the jump button under the right, as on the courses.</summary>
    private static (Joystick Stick, Button Jump) StickAndJump(UiRect view)
    {
        // Created here and passed in, so that RoundButton dresses this ExtendedButton; the same
        // instance is then returned to be wired up.
        var jump = new ExtendedButton();
        view.RoundButton("JumpButton", Icons.Up, Place.BottomRight(150f, 150f, 56f, 84f), Hue.Green, jump);
        return (TouchControls.Stick(view), jump);
    }
}
