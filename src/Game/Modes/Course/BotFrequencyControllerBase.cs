/*
 * Watches the checkpoint and finish events of the player and the bots, and moves bots back into
 * reach. Init subscribes and then corrects the bots that start outside the window; from then on
 * each checkpoint event tests the window again through IsOutside. Strays go through HandleFarBot
 * and finishers through OnBotFinished, and both end in HandleFarBotWithoutDelay, which recasts,
 * places and respawns the bot. Checkpoint ids start at 1 while list indexes start at 0, so the
 * draws shift by one. The waits outlast their callers, so the disposed flag is read after each.
 */
using Game.Parkour.Bots;
using Game.Parkour.Outfits;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Modes.Course;

/// <summary>
/// Keeps a course's few bots about the player: a bot that strays out of a window of checkpoints around the player's,
/// or that finishes, comes back near the player after a while, mostly as another runner.
/// </summary>
public abstract class BotFrequencyControllerBase<TBot> : ISceneDisposable
    where TBot : BotPlayer
{
    private readonly IReadOnlyList<TBot> bots;
    private readonly CPPlayer player;
    private readonly CourseReferences sceneReferences;
    private readonly BotsNicknameBuilder nicknameBuilder;
    private readonly IBotsSkinMaker skinMaker;
    /// <summary>
    /// Keeps the very delegates that were subscribed. Each lambda captures its own bot, and an
    /// equal-looking new one would not unsubscribe it.
    /// </summary>
    private readonly Dictionary<TBot, (Action<int> OnCheckPoint, Action OnFinish)> handlers = [];
    private bool disposed;

    protected BotFrequencyControllerBase(
        IReadOnlyList<TBot> bots,
        CPPlayer player,
        CourseReferences sceneReferences,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker skinMaker
    ) =>
        (this.bots, this.player, this.sceneReferences, this.nicknameBuilder, this.skinMaker) = (
            bots,
            player,
            sceneReferences,
            nicknameBuilder,
            skinMaker
        );

    private CourseSettings Settings => sceneReferences.Settings;
    private int CheckPointsCount => sceneReferences.CheckPoints.Count;

    public void Init()
    {
        player.OnNewCheckpoin += OnNewPlayerCP;
        foreach (var bot in bots)
        {
            var pair = ((Action<int>)(id => OnBotCPChanged(id, bot)), (Action)(() => OnBotFinished(bot).Forget()));
            handlers[bot] = pair;
            bot.OnNewCheckpoin += pair.Item1;
            bot.OnFinish += pair.Item2;
        }
        HandleBotsSpawn(player.CurrentCPID).Forget();
    }

    public void Dispose()
    {
        disposed = true;
        player.OnNewCheckpoin -= OnNewPlayerCP;
        foreach (var (bot, (onCheckPoint, onFinish)) in handlers)
        {
            bot.OnNewCheckpoin -= onCheckPoint;
            bot.OnFinish -= onFinish;
        }
        handlers.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>The first and the last checkpoint id of the window about a checkpoint, both included.</summary>
    public (int Min, int Max) GetMinMaxCpID(int origin) =>
        (Math.Max(1, origin - Settings.MaxBotCPOffset), Math.Min(CheckPointsCount, origin + Settings.MaxBotCPOffset));

    /// <summary>Plays where a finished bot stands as it leaves the course.</summary>
    protected abstract void OnBotLeaves(TBot bot);

    private async Task HandleBotsSpawn(int playerCPID)
    {
        // The window and the strays are fixed here, from the player's checkpoint at the start. The
        // bots then move one after another, each after its own delay, so the third waits for three
        // delays. They keep their look and name.
        var (lo, hi) = GetMinMaxCpID(playerCPID);
        foreach (var bot in bots.Where(bot => IsOutside(bot.CurrentCPID, lo, hi)).ToList())
        {
            await Wait.Seconds(ChangeDelay(), sceneReferences);
            if (disposed)
                return;

            // Ids lo to hi are indexes lo - 1 to hi - 1, and the range leaves out its end: a
            // window of 3 to 7 draws index 2 to 6.
            bot.SetCheckPoint(sceneReferences.CheckPoints[World.Rng.Range(lo - 1, hi)]);
            bot.Respawn();
        }
    }

    private void OnNewPlayerCP(int id)
    {
        var (lo, hi) = GetMinMaxCpID(id);
        // Unlike the first correction, the delays of these bots run side by side.
        foreach (var bot in bots.Where(bot => IsOutside(bot.CurrentCPID, lo, hi)).ToList())
            HandleFarBot(bot, GetNewBotCP()).Forget();
    }

    private void OnBotCPChanged(int cpID, TBot bot)
    {
        var (lo, hi) = GetMinMaxCpID(player.CurrentCPID);
        if (IsOutside(cpID, lo, hi))
            HandleFarBot(bot, GetNewBotCP()).Forget();
    }

    private async Task OnBotFinished(TBot bot)
    {
        var delay = World.Rng.Range(Settings.MinBotFinishDelay, Settings.MaxBotFinishDelay);
        bot.ShowWin();
        await Wait.Seconds(delay, sceneReferences);
        if (disposed)
            return;

        // The leave effect plays where the bot stands, so it has to come before the move. The new
        // place is drawn only now, from the player's checkpoint after the wait.
        OnBotLeaves(bot);
        HandleFarBotWithoutDelay(bot, GetNewBotCP());
    }

    private int GetNewBotCP()
    {
        var p = player.CurrentCPID;
        // Gives an index, not an id, and may fall off either end. With the player on 5 and an
        // offset of 1 it draws 3 to 5, which are ids 4 to 6.
        return World.Rng.Range(p - Settings.BotRespawnOffset - 1, p + Settings.BotRespawnOffset);
    }

    /// <summary>
    /// The index was drawn before the wait, so the bot returns near where the player was when it
    /// strayed, even if the player has moved on.
    /// </summary>
    private async Task HandleFarBot(TBot bot, int index)
    {
        await Wait.Seconds(ChangeDelay(), sceneReferences);
        if (!disposed)
            HandleFarBotWithoutDelay(bot, index);
    }

    private void HandleFarBotWithoutDelay(TBot bot, int index)
    {
        Recast(bot);
        // Clamping makes the end checkpoints likelier: with the player on 1 and an offset of 1,
        // the draws -1, 0 and 1 become 0, 0 and 1.
        bot.SetCheckPoint(sceneReferences.CheckPoints[Math.Clamp(index, 0, CheckPointsCount - 1)]);
        bot.Respawn();
    }

    /// <summary>Dresses a returning bot anew and renames it, so it looks like another runner joining.</summary>
    protected virtual void Recast(TBot bot)
    {
        Dress(bot);
        Rename(bot);
    }

    protected void Rename(TBot bot) => bot.SetNewNickname(nicknameBuilder.BuildNickname());

    protected void Dress(TBot bot) => skinMaker.MakeSkin(bot.GetSkin());

    private float ChangeDelay() => World.Rng.Range(Settings.MinBotCPChangeDelay, Settings.MaxBotCPChangeDelay);

    /// <summary>
    /// Both ends of the window count as inside.
    /// </summary>
    private static bool IsOutside(int id, int lo, int hi) => id < lo || id > hi;
}
