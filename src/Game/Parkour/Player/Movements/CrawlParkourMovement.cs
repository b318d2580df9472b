using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>Moving flat on the ground, until a jump raises the runner to a crouch.</summary>
public sealed class CrawlParkourMovement(Player player) : OnFootMovement(player, Surfaces.OfPlayer)
{
    public override void Entry() => Report(MovementType.Crawl);

    public override void Move(Vector2 direction)
    {
        lastInput = WithInertia(direction);
        DefaultMove(lastInput, Attributes.CrawlingSpeed);
    }

    public override void Jump() => player.ChangeMovement(typeof(SitParkourMovement));

    public override void Sit() { }
}
