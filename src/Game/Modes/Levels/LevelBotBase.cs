using Engine.Effects;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using R3;

namespace Game.Modes.Levels;

/// <summary>A bot of a checkpoint level, which vanishes in a puff when it leaves the course.</summary>
public abstract class LevelBotBase : BotPlayer
{
    internal Template<Particles>? leaveVFX;
    private CompositeDisposable disposables = [];

    protected void ConstructLevel(
        BotInput input,
        ILevelSaves saveLoadHelper,
        string nickname,
        Template<Particles>? respawnVFX
    )
    {
        Construct(input, nickname, respawnVFX);
        disposables = [];
        disposables.Add(saveLoadHelper.SettingsProxy.SFXVolume.Subscribe(SetVolume));
    }

    /// <summary>Plays the leave puff where the bot stands; the bot itself stays where it is.</summary>
    public void OnLeaveLvl()
    {
        if (leaveVFX is null)
            return;

        leaveVFX.Spawn(PlayerTransform.Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        disposables.Dispose();
    }
}
