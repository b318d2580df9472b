using Engine.Animation;

namespace Content.Characters;

/// <summary>
/// Records clips while a scene loads. A clip is otherwise recorded when it is first played, which in a crowd such as
/// the green-red light field is in the middle of the game: the first defeat, the first win dance.
/// </summary>
public static class ClipRecording
{
    public static IEnumerable<Clip> GreenRedLight =>
        [
            GroundClips.Idle,
            GroundClips.Walk,
            GroundClips.Run,
            GroundClips.Sit,
            GroundClips.CrouchWalk,
            GroundClips.Lie,
            GroundClips.Crawl,
            AirClips.Jump,
            AirClips.Fall,
            AirClips.Land,
            AirClips.RunningLand,
            AirClips.Defeat,
            GuardianClips.Guard,
            GuardianClips.Aim,
            GuardianClips.Shoot,
            GuardianClips.Hop,
            GuardianClips.MarchForward,
            GuardianClips.MarchBack,
            GuardianClips.MarchLeft,
            GuardianClips.MarchRight,
            .. WinDances.All,
        ];

    public static void Record(IEnumerable<Clip> clips)
    {
        var skeleton = new Skeleton(Figure.Rig, new SceneObject("Rehearsal"));
        foreach (var clip in clips)
            skeleton.Strike(clip);
    }
}
