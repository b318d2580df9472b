/*
 * Turns events of play into sound effects. OnFrame polls IsStarted and calls Listen once when it
 * becomes true, because the guardians, survivors and rules hooked there are complete only by then;
 * it also polls the doll for its turn. Period signals and the player's shots go through the
 * signals source, while beams, bot shots, splashes and the doll sound at their own place in the
 * scene.
 */
using Engine.Audio;
using Engine.Injection;
using Game.GRL.Persons.Guardians;
using Game.Root.Audio;
using R3;

namespace Game.GRL;

/// <summary>The game's effects: the signals of the periods, the doll's turn, each beam, shot and splash of paint.</summary>
public sealed class GRLSounds : Component
{
    internal SoundSource signals = null!;
    internal SoundClip? greenSignal;
    internal SoundClip? redSignal;
    internal SoundClip? dollTurn;
    internal SoundClip? laser;
    internal SoundClip? shot;
    internal SoundClip? splat;

    private readonly CompositeDisposable subscriptions = [];
    private GRLEntryPoint entryPoint = null!;
    private GRLSceneReferences sceneReferences = null!;
    private GRLGameController clock = null!;
    private bool isListening;
    private bool dollWasTurned;

    [Inject]
    public void Construct(GRLEntryPoint entryPoint, GRLSceneReferences sceneReferences, GRLGameController clock) =>
        (this.entryPoint, this.sceneReferences, this.clock) = (entryPoint, sceneReferences, clock);

    protected override void OnFrame()
    {
        if (!isListening && entryPoint.IsStarted)
            Listen();

        var doll = sceneReferences.Doll;
        // Sounds only on the change from false to true. The assignment stores the new state and
        // yields it, so turning back updates dollWasTurned in silence; the comparison has to stand
        // before it, or no change would be seen.
        if (isListening && doll.IsRotated != dollWasTurned && (dollWasTurned = doll.IsRotated))
            PlayAt(dollTurn, doll.Transform.Position);
    }

    protected override void OnDestroy() => subscriptions.Dispose();

    private void Listen()
    {
        isListening = true;
        clock
            .OnPeriodChanged.Subscribe(period => signals.PlayOnce(period == PeriodType.Red ? redSignal : greenSignal))
            .AddTo(subscriptions);
        entryPoint.RedLight!.OnPlayerMoved += survivor => PlayAt(laser, survivor.PlayerTransform.Position);
        foreach (var survivor in entryPoint.Survivors)
            survivor.OnLooseEvent += () => PlayAt(splat, survivor.PlayerTransform.Position);
        if (SceneAudioSourcesHolder.Instance is { } audio)
        {
            // Applied once by hand, since the event tells only of later changes; the disposable
            // below unhooks the handler when this component is destroyed.
            SetVoices(audio.SFXVolume);
            audio.OnSFXVolumeChanged += SetVoices;
            Disposable.Create(() => audio.OnSFXVolumeChanged -= SetVoices).AddTo(subscriptions);
        }
        foreach (var guardian in entryPoint.Guardians)
            Shots(guardian);
    }

    private void Shots(Guardian guardian)
    {
        // A bot's shot is heard when its OnDestroyPlayer fires, the player's when bulletsCount
        // sends a value. Skip(1) leaves out the first value, so the starting count makes no sound.
        if (guardian is AIGuardian)
            guardian.OnDestroyPlayer += () => PlayAt(shot, guardian.GuardianTransform.Position);
        else
            guardian.bulletsCount.Skip(1).Subscribe(_ => signals.PlayOnce(shot)).AddTo(subscriptions);
    }

    /// <summary>The survivors' footsteps and cries at the player's sound volume.</summary>
    private void SetVoices(float volume)
    {
        foreach (var survivor in entryPoint.Survivors)
            survivor.audioHandler.SetSFXVolume(volume);
    }

    /// <summary>
    /// Without an audio holder the clip plays at volume 1.
    /// </summary>
    private static void PlayAt(SoundClip? clip, Vector3 point) =>
        SoundSource.PlayAt(clip, point, SceneAudioSourcesHolder.Instance?.SFXVolume ?? 1f);
}
