/*
 * Builds the menu's small scene and its panel, and connects the controls to the components that
 * run them. Build sets the camera and the models first, then makes the canvas and passes it to
 * Panel, which adds the controls and hands the play button, the dropdown and the frame rate text
 * to their components on the root. The models are placed to suit this one camera, so moving it
 * means placing them again.
 */
using Content.Art;
using Content.Characters;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Rendering;
using Engine.UI;
using Game.GRL;
using Game.GRL.Menu;
using Game.Root;

namespace Content.Levels;

/// <summary>The green-red light menu: the doll and a tin soldier on a patch of meadow, a role to pick and a play button.</summary>
public static class GreenRedMenu
{
    public const string RoleDropdown = "RoleDropdown";
    public const string PlayButton = "PlayButton";

    /// <summary>In the dropdown's order, which is that of the values the menu reads.</summary>
    public static readonly string[] Options = ["Survivor", "Guardian", "Fairground"];

    public static void Register(World world) => world.Scenes.Add(Scenes.Dummy, Build);

    private static void Build(SceneObject root)
    {
        var meadow = Palettes.Meadow;
        root.Add(new Sky { Lighting = meadow.Lighting });
        root.AddSceneAudio();
        var camera = root.AddChild(CameraTemplates.Main());
        camera.Transform.Position = new(9f, 9f, -34f);
        // Aimed a little to the left of straight ahead, which moves the models toward the right of
        // the picture, clear of the panel.
        camera.Transform.LookAt(new(4f, 8f, 0f));

        var scenery = root.AddChild("Scenery");
        scenery.Add(new StaticGroup());
        scenery.Place(Kit.Disc(meadow, 22f), Vector3.Zero);
        var doll = scenery.AddChild("Doll");
        doll.Add(new MeshRenderer(NestingDoll.Model.Mesh, NestingDoll.Model.Materials) { IsStatic = true });
        // Right of the panel, which takes the left of the picture, the doll looking at the camera.
        doll.Transform.Position = new(15f, 0f, 10f);
        // The doll's face looks along -z when it is not turned, so ten degrees bring it round to
        // the camera, which is a little to its left.
        doll.Transform.Rotation = Quaternion.Euler(0f, 10f, 0f);
        var soldier = root.AddChild(SkinTemplates.Guardian());
        // The soldier's origin is at mid-body, so it is raised by half its height to stand on the
        // disc.
        soldier.Transform.Position = new(6f, Figure.Height / 2f, -8f);
        soldier.Transform.Rotation = Quaternion.Euler(0f, 200f, 0f);
        scenery.Place(Kit.StackingRings(), new(21f, 0f, -2f), scale: 1.1f);
        // Blocks and balls have their origin in the middle, so each is raised by half its size: 2
        // for a block of 4, 1.5 for a ball of that radius.
        scenery.Place(Kit.ToyBlock(Toy.Blue, 4f), new(-6f, 2f, 12f), yaw: 20f);
        scenery.Place(Kit.BeachBall(1.5f), new(13f, 1.5f, -6f));
        scenery.Place(Kit.BalloonBunch(), new(4f, 0f, 16f));

        var canvas = root.AddSceneCanvas();
        Panel(root, canvas);
        root.Add(new GRLSceneAudio { backgroundMusic = Music.Menu });
    }

    private static void Panel(SceneObject root, Canvas canvas)
    {
        var sheet = canvas.Sheet("MenuPanel", Place.Left(500f, 560f, 60f), Hue.Blue).Opens(Entrance.Pop);
        // The negative offset lets the ribbon stick out 30 above the sheet's top edge.
        sheet.Ribbon("Title", "Green light, red light", Place.Top(440f, 76f, y: -30f), Hue.Green);
        sheet.Text(
            "Rules",
            "Run while the tune plays. Freeze when it stops: whoever moves is painted out.",
            Place.Top(420f, 120f, y: 70f),
            TextStyle.Body
        );
        // The rows are placed by hand: the rules end at 70 + 120 = 190, the label runs from 206 to
        // 246 and the dropdown starts at 252. A taller row means moving those below it.
        sheet.Text("RoleLabel", "Play as", Place.Top(420f, 40f, y: 206f), TextStyle.Body.Left);
        var dropdown = sheet.Dropdown(RoleDropdown, Place.Top(420f, 70f, y: 252f), Options);
        var play = sheet.Button(PlayButton, "Play", Place.Bottom(300f, 96f, y: 48f), Hue.Green, Icons.Play);
        // Placed on the canvas and not on the sheet, so it keeps to the corner of the screen. It
        // starts empty and is handed to the counter below.
        var fps = canvas.Text(
            "FpsText",
            "",
            Place.TopRight(120f, 36f, Frames.Margin, Frames.Margin),
            TextStyle.Caption.Right
        );
        root.Add(new DummyScenePanel { playBtn = play, dropdown = dropdown });
        root.Add(new DummyFPSCount { fpsText = fps });
    }
}
