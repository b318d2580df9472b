/*
 * Runs a real bot along short routes on the test yard and checks its spawn, checkpoints, traps,
 * coins, finish and respawn. Routes are written as nested points along z, so the bot runs from the
 * outermost Point to the innermost, and StartOn puts it on the route. Tests then advance the host
 * by time or until a condition holds and read the bot's position, its mind's state and the sounds
 * played.
 */
using Content.Art;
using Content.Sounds;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Money;
using Game.Root;

namespace Game.Tests.Bots;

public sealed class BotPlayerTests : BotFixture
{
    [Theory]
    [InlineData(0, -20f)]
    [InlineData(2, 0f)]
    [InlineData(9, 10f)]
    public void A_new_bot_stands_on_its_waypoint_with_a_name_and_without_a_sound(int steps, float z)
    {
        StartOn(Point(-20f, Point(-10f, Point(0f, Point(10f)))), steps);

        Assert.Equal(new(0f, 1.5f, z), Position);
        Assert.Matches(@"^Player \d{3}$", Bot.nickNameText.Text);
        Assert.True(Bot.CanMove);
        Assert.Empty(Host.Sounds);
    }

    /// <summary>
    /// The spread is 4 ids either way, with both ends held inside 1 to 20: player 10 gives 6 to 14,
    /// and player 99 gives 95 to 103, which collapses to 20. With 200 draws over at most nine ids,
    /// a missing one is very unlikely.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 14)]
    [InlineData(1, 1, 5)]
    [InlineData(19, 15, 20)]
    [InlineData(99, 20, 20)]
    public void Bots_are_spread_over_the_checkpoints_round_the_player(int playerId, int first, int last)
    {
        var checkPoints = Enumerable.Range(1, 20).Select(id => Yard.CheckPoint(id, default)).ToList();

        var ids = Enumerable.Range(0, 200).Select(_ => BotAssembler.PickCheckPoint(checkPoints, playerId, 4).Id);

        Assert.Equal(Enumerable.Range(first, last - first + 1), ids.Distinct().Order());
    }

    [Fact]
    public void A_bot_takes_only_higher_checkpoints_and_stops_at_the_finish()
    {
        // Checkpoint 3 also carries the trap tag and must still be taken. Checkpoint 2 lies
        // further along the run at z 0 and is passed over because its id is lower.
        Yard.CheckPoint(3, new(0f, 0f, -10f)).SceneObject.Tag = Tags.TrapTag;
        Yard.CheckPoint(2, default);
        Trigger(Tags.FinishTag, new(0f, 2f, 10f), new(8f, 4f, 1f));
        StartOn(Point(-20f, Point(25f)));
        List<int> taken = [];
        Bot.OnNewCheckpoin += taken.Add;

        Host.RunUntil(() => Bot.Finished);
        // The route goes on to z 25, so two more seconds would carry a bot that had not stopped
        // well past the finish at z 10.
        Host.Run(2f);

        Assert.Equal([3], taken);
        Assert.IsType<StopInputState>(Mind.CurrentState);
        Assert.InRange(Position.Z, 8f, 12f);
    }

    [Fact]
    public void A_trap_sends_a_bot_back_and_a_coin_chimes_only_the_first_time_and_stays()
    {
        var coin = Trigger("", new(0f, 1.5f, -5f), new(8f, 1f, 1f));
        coin.Add(new MoneyObject { DestroyVFX = Effects.CoinBurst, collectAudioClip = Sfx.Coin });
        Trigger(Tags.TrapTag, new(0f, 2f, 5f), new(8f, 4f, 1f));
        StartOn(Point(-15f, Point(25f)));
        var playerEvents = 0;
        Bot.OnRespawned += () => playerEvents++;

        // The coin lies before the trap, so by the second respawn the bot has run through it
        // twice, and a second chime would have been heard.
        Host.RunUntil(() => Respawns == 2, 60f);

        // The bot comes back 4 units behind its waypoint at z -15.
        Assert.Equal(new(0f, 1.5f, -19f), Position);
        Assert.Single(Host.Sounds, sound => sound.Clip == Sfx.Coin);
        Assert.True(coin.IsActive);
        Assert.Equal(0, playerEvents);
    }

    /// <summary>
    /// The parameter is the height of the finish zone's top, from well above the floor down to 5
    /// cm. A standing bot's position is at 1.5, so a reading under 1.9 means it was down when the
    /// event fired; a single true also proves that it fired once.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(0.6f)]
    [InlineData(0.4f)]
    [InlineData(0.2f)]
    [InlineData(0.05f)]
    public void A_bot_that_drops_onto_the_finish_is_reported_finished_on_landing(float top)
    {
        Yard.Ledge(6f, distance: -10f);
        Trigger(Tags.FinishTag, new(0f, top - 1f, 13f), new(20f, 2f, 20f));
        StartOn(Place(new ExitFieldWayPoint { NextPoint = Point(20f) }, z: -4f, y: 6f));
        var landed = new List<bool>();
        Bot.OnFinish += () => landed.Add(Position.Y < 1.9f);

        Host.Run(3f);

        Assert.Equal([true], landed);
        Assert.IsType<StopInputState>(Mind.CurrentState);
    }

    [Fact]
    public void A_respawn_takes_away_a_bots_speed_and_the_jump_that_it_was_about_to_make()
    {
        StartOn(Point(-20f, Point(25f)));
        Host.Run(1.5f);
        var highest = 0f;
        Host.FrameEnded += () => highest = MathF.Max(highest, Position.Y);

        // The jump is asked for and the respawn follows before another frame runs, so the jump is
        // still pending when the bot is moved.
        Bot.currentMovement!.Jump();
        Bot.Respawn();
        Host.RunUntil(() => Respawns == 1, 1f);
        var (spawn, speed) = (Position, Bot.PlayerRigidBody.Velocity.Length());
        Host.Run(0.5f);

        Assert.Equal(0f, Vector3.Distance(spawn, new(0f, 1.5f, -24f)), 0.4f);
        Assert.InRange(speed, 0f, 4f);
        Assert.InRange(highest, 1.49f, 1.51f);
    }
}
