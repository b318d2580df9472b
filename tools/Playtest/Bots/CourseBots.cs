/*
 * Reads everything it needs from the active scene and the world once, in the constructor, and then
 * builds each bot from a runner template at the checkpoint asked for. The scene must therefore be
 * loaded, with its waypoint manager in place, before an instance is made.
 */
using Content.Art;
using Content.Templates;
using Game.Parkour.Bots;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Outfits;
using Game.Parkour.Points;
using Game.Root;

namespace Playtest;

/// <summary>Puts bots that no mode knows of, and so none recycles, on the course of the loaded scene.</summary>
internal sealed class CourseBots
{
    private readonly BotAssembler assembler;

    public CourseBots(World world)
    {
        var root = world.Scenes.Active.Root;
        CheckPoints = [.. root.GetAllInChildren<CheckPoint>().OrderBy(checkPoint => checkPoint.Id)];
        assembler = new(
            world.Assets.Load<BotSettingsSO>(AssetsKeys.BotsSettingConfig)!.BotSettings,
            root.GetInChildren<WaypointManager>()!,
            world.Resolve<BotsNicknameBuilder>(),
            world.Resolve<IBotsSkinMaker>(),
            Effects.RespawnPuff
        );
    }

    public IReadOnlyList<CheckPoint> CheckPoints { get; }

    /// <summary>
    /// Ids count from 1 and the sorted list from 0, so id 3 reads index 2. This finds the right
    /// checkpoint only while the ids run on from 1 without gaps.
    /// </summary>
    public BotPlayer Spawn(int checkPointId, int wayPointSteps = 0) =>
        assembler.Spawn(Template, CheckPoints[checkPointId - 1], wayPointSteps);

    private static BotPlayer Template() => RunnerTemplates.Bot(label => new BotPlayer { nickNameText = label });
}
