using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Game.Root.SaveLoad;
using Game.Vexhold.Saves;

namespace Playtest;

/// <summary>The main mode: the first run's flight, the first outfit, the tutorial's hints, and the result.</summary>
internal sealed class VexholdScript : ModeScript
{
    private const string SkipFlight = "VexholdFirstFlyView/SkipButton";
    private const string FirstChoice = "VexholdFirstSkinView";
    private const string Tutorial = "VexoFirstInputTutorial";
    private const string Result = "VexholdResultPanel";
    private const string SkipButton = "VexholdGamePanel/SkipStageButton";
    private const string Restart = "VexholdResultPanel/RestartButton";

    /// <summary>Seconds of the flight that even seeds watch before they skip it; odd seeds sit through it all.</summary>
    private const float FlightWatched = 3f;

    /// <summary>One who has seen the flight and chosen a first outfit.</summary>
    public override void AsReturningPlayer(World world, string levelKey) =>
        world.Preferences.Set(
            PrefsSaverLoader.KeyOf<VexholdSaving>(levelKey),
            RecordJson.Write(new VexholdSaving { FirstTime = false })
        );

    public override bool Begin(GameRun game)
    {
        var host = game.Host;
        host.TryRunUntil(() => UiProbe.Find(SkipFlight) is not null || HasPlayer(), LongestWait);
        if (UiProbe.Find(SkipFlight) is not null)
        {
            game.Shoot("flight");
            if (game.Options.Seed % 2 == 0)
            {
                host.Run(FlightWatched);
                TryClick(game, SkipFlight);
            }
            else
                host.TryRunUntil(() => UiProbe.Find(SkipFlight) is null, LongestWait);
        }

        host.TryRunUntil(() => UiProbe.Find(FirstChoice) is not null || HasPlayer(), LongestWait);
        if (UiProbe.Find(FirstChoice) is { } choice)
        {
            game.Shoot("first-choice");
            ChooseFirstOutfit(game, choice);
        }

        if (!host.TryRunUntil(HasPlayer, LongestWait))
            return false;

        if (UiProbe.Find(Tutorial) is not null)
        {
            game.Shoot("tutorial");
            FollowTutorial(game);
        }
        host.Run(0.5f);
        game.Shoot("hud");
        if (game.Options.Shots is not null)
            LookAtTheSkipOffer(game);
        return true;
    }

    public override bool End(GameRun game)
    {
        if (!game.Host.TryRunUntil(() => UiProbe.Find(Result) is not null, LongestWait))
            return false;

        Tend(game);
        // Let the panel finish opening before it is photographed.
        game.Host.Run(1f);
        game.Shoot("result");
        if (!TryClick(game, Restart))
            return false;

        game.Host.FinishLoading();
        return true;
    }

    /// <summary>Opens the offer of a skip from the HUD for its picture, and declines it.</summary>
    private static void LookAtTheSkipOffer(GameRun game)
    {
        if (!TryClick(game, SkipButton))
            return;

        game.Host.Run(0.7f);
        game.Shoot("skip-offer");
        TryClick(game, "SkipStagePopUp/CloseButton");
        game.Host.Run(0.5f);
    }

    /// <summary>Clicks the first choice that the pop-up offers.</summary>
    private static void ChooseFirstOutfit(GameRun game, UiRect choice)
    {
        var buttons = UiProbe.Clickables().Where(c => c.Control.Transform.IsWithin(choice.Transform)).ToList();
        if (buttons.Count > 0)
            game.Host.Click(buttons[0].Point);
    }

    /// <summary>A short look round with the mouse and a step forward, which is what the hints ask for.</summary>
    private static void FollowTutorial(GameRun game)
    {
        var host = game.Host;
        var middle = Screen.Size / 2f;
        host.Drag(middle, middle + new Vector2(60f, 0f), frames: 8);
        host.Drag(middle + new Vector2(60f, 0f), middle, frames: 8);
        host.Press(Key.W);
        host.Step(6);
        host.Release(Key.W);
        host.TryRunUntil(() => UiProbe.Find(Tutorial) is null, 5f);
    }
}
