/*
 * Feeds a sequence of movements to a ParkouristVisualHandler and reads back the animator's flags
 * and the head's position. Each case holds two space-separated lists: the movements, applied in
 * order, and the facts, checked once after the last of them.
 */
using Content.Characters;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Tests.Runners;

public sealed class PoseTests : RunnerFixture
{
    // The runner's kinds of movement in turn, "Skin" for a new look; then what the animator holds and where the head is.
    [Theory]
    [InlineData("Sit Stay", "IsSitting=0 head=up")]
    [InlineData("Sit Crawl", "IsSitting=1 IsCrawling=1 head=down")]
    [InlineData("Crawl Sit", "IsSitting=1 IsCrawling=0")]
    [InlineData("Jump Falling", "Jump=1 IsFalling=1 Fall=0")]
    [InlineData("Falling", "IsFalling=1 Fall=1")]
    [InlineData("Jump Falling Stay", "IsFalling=0")]
    [InlineData("Jump Falling Stay Falling", "Fall=1")]
    [InlineData("Climb Stay", "Climb=1 IsClimbing=0")]
    [InlineData("Sit Skin", "IsSitting=1 head=down")]
    public void The_animator_hears_each_movement_and_lets_go_of_the_last(string kinds, string expected)
    {
        Start();
        var handler = new ParkouristVisualHandler(Runner);
        var skin = Yard.Root.AddChild(SkinTemplates.Runner());
        handler.OnNewSkinSetted(skin);
        // Taken after the first skin is set and before a movement is handled, so it is the upright
        // position that "head=up" and "head=down" are compared with.
        var headUp = Runner.HeadTransform.LocalPosition;
        foreach (var kind in kinds.Split(' '))
        {
            // The variable moves on to the new skin, so the facts are read from its animator. "Sit
            // Skin" thus proves that a fresh animator is told about the crouch already under way.
            if (kind == "Skin")
                handler.OnNewSkinSetted(skin = Yard.Root.AddChild(SkinTemplates.Runner()));
            else
                handler.HandleNewMovement(Enum.Parse<MovementType>(kind));
        }

        foreach (var fact in expected.Split(' '))
        {
            // "Fall=0" splits into Fall and 0 and demands that the flag be false. A fact without
            // exactly one equals sign would give two nulls.
            var (name, value) = fact.Split('=') is [var left, var right] ? (left, right) : default;
            if (name == "head")
                Assert.Equal(value == "up", Runner.HeadTransform.LocalPosition == headUp);
            else
                Assert.True(skin.SkinAnimator.GetBool(name) == (value == "1"), fact);
        }
    }
}
