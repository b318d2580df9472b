/*
 * Gives arriving runners scattered positions and counts down the free places, one for each
 * activation. BotFastActivate only counts; the other two also show the effect and play the sound.
 */
using Game.Root.Audio;

namespace Game.Parkour.Points;

/// <summary>A starting place with room for so many runners, who are scattered around it.</summary>
public sealed class SpawnPoint : PointForSpawn
{
    /// <summary>The places that are still free.</summary>
    public int MaxPlayersAmountAtPoint { get; set; } = 1;

    public float SpawnRndOffsetX { get; init; }

    public float SpawnRndOffsetZ { get; init; }

    /// <summary>
    /// Drawn anew at each read, so keep the value if two uses must agree. An offset of 2 gives an X
    /// within 2 either side of the centre.
    /// </summary>
    public override Vector3 SpawnPos =>
        Transform.Position + new Vector3(Scatter(SpawnRndOffsetX), 0, Scatter(SpawnRndOffsetZ));

    public override void Activate()
    {
        base.Activate();
        TakePlaceAloud();
    }

    public override void BotActivate()
    {
        base.BotActivate();
        TakePlaceAloud();
    }

    public void BotFastActivate() => MaxPlayersAmountAtPoint--;

    private static float Scatter(float offset) => World.Rng.Range(-offset, offset);

    private void TakePlaceAloud()
    {
        MaxPlayersAmountAtPoint--;
        if (activateAudioClip is not null)
            SceneAudioSourcesHolder.Instance.PlaySFX(activateAudioClip);
    }
}
