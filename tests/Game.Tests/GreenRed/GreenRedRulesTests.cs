/*
 * Checks the rules of a round by driving the real scene frame by frame and reading the state it
 * leaves behind. A scene test starts its own GreenRedGame in one role, works keys or mouse through
 * the Host, runs until a period, a death or a target turns up, and then compares. The result stays
 * empty until the round is won or lost, so asserting an empty one means that play still goes on.
 * Where moving bots would disturb a measurement, OnEnd is called on them first. The last two tests
 * check plain calculations and need no scene.
 */
using Content.Sounds;
using Engine.Physics;
using Engine.UI;
using Game.GRL;
using Game.GRL.Doll;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.GRL.RedLight;
using Playtest;
using R3;

namespace Game.Tests.GreenRed;

/// <summary>The rules of green-red light as a survivor and as the guardian, in the real scene with real keys and mouse.</summary>
public sealed class GreenRedRulesTests
{
    [Fact]
    public void A_survivor_who_stands_still_is_caught_only_when_the_green_time_runs_out()
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        var timeRanOut = false;
        // Subscribed before the wait, since the event comes during it. No key is pressed, so the
        // survivor dies only once this flag is set and the game time stands at 0.
        game.Clock.OnTimeElapsed.Subscribe(_ => timeRanOut = true);

        game.Host.RunUntil(() => !game.Survivor.Alive, 300f);

        Assert.True(timeRanOut);
        Assert.Equal(0, game.Clock.GameTimeRemained);
        Assert.Equal("Loose", game.Result);
    }

    [Fact]
    public void A_survivor_who_runs_into_red_is_lasered_shot_and_loses()
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        var doll = game.Resolve<GRLSceneReferences>().Doll;
        // W stays held from here on, so the survivor is still running when green turns to red.
        game.Host.Press(Key.W);

        game.RunUntil(PeriodType.Red);
        // One more frame after the period changes lets the scene act on red before its players and
        // lasers are read.
        game.Host.Step();

        Assert.DoesNotContain(game.Survivor, game.EntryPoint.RedLight!.ActivePlayers);
        Assert.True(doll.LaserCount >= 1);
        game.Host.RunUntil(() => !game.Survivor.Alive, 3f);
        Assert.Equal("Loose", game.Result);
        game.Host.Run(1f);
        var played = game.Host.Sounds.Select(sound => sound.Clip).ToHashSet();
        // The first set must lie within the second, so other sounds may have played too. The
        // second's run before it leaves time for the shot and the splat.
        Assert.Superset(
            new HashSet<Engine.Audio.SoundClip> { Sfx.RedSignal, Sfx.DollTurn, Sfx.Laser, Sfx.PaintShot, Sfx.Splat },
            played
        );
        // Counts the laser objects left in the world: there must be fewer than survivors, so they
        // can't pile up to one for each.
        Assert.True(game.Host.World.Objects.All<Laser>().Count() < game.EntryPoint.Survivors.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guardian_who_shoots_a_survivor_that_is_no_target_loses(bool isTheLastOne)
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        var innocent = game.EntryPoint.Survivors[0];
        // With the others dead beforehand, the shot also leaves no survivor alive. That must still
        // count as the loss for shooting an innocent and not as a finished round.
        if (isTheLastOne)
        {
            foreach (var other in game.EntryPoint.Survivors.Skip(1))
                other.Kill();
        }

        // ShootAt returns as soon as the bullet count drops, so the death and the loss must both
        // have happened by then, with no further frames run.
        game.ShootAt(innocent);

        Assert.False(innocent.Alive);
        Assert.Equal("Loose", game.Result);
    }

    [Fact]
    public void A_guardian_who_lets_a_target_live_loses_when_green_comes_back()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        // The bots are left running, so one of them is caught sooner or later. The two checks
        // after it pin the starting point: targets turn up in red, and having one is not yet a
        // loss.
        game.Host.RunUntil(() => game.Guardian.PlayersToDestroyMap.Count > 0, 120f);
        Assert.Equal(PeriodType.Red, game.Clock.CurrentPeriod);
        Assert.Equal("", game.Result);

        game.RunUntil(PeriodType.Green, 35f);

        Assert.Equal("Loose", game.Result);
    }

    [Fact]
    public void Shooting_a_target_spends_a_bullet_and_reports_it_done_once()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        game.Host.RunUntil(() => game.Guardian.PlayersToDestroyMap.Count > 0, 120f);
        var target = game.Guardian.PlayersToDestroyMap.Values.First();
        var reports = 0;
        // A counter and not a flag, so that a second report of the same kill would fail the test.
        game.Guardian.OnDestroyPlayer += () => reports++;
        var bullets = game.Guardian.BulletsCount;

        game.ShootAt(target);

        Assert.False(target.Alive);
        Assert.Equal(bullets - 1, game.Guardian.BulletsCount);
        Assert.Equal(1, reports);
        Assert.Equal("", game.Result);
    }

    [Fact]
    public void Standing_still_from_the_start_nobody_is_caught_and_red_passes_in_a_second_and_a_half()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        var melody = game.Clock.MelodyDuration;
        // Green lasts as long as the melody plus 0.15 seconds, compared to three decimals: a
        // melody of 5 seconds gives 5.15.
        Assert.Equal(melody + 0.15f, game.Clock.PeriodTimer.TimerLength, 3);
        Assert.Equal(1f, game.Clock.greenLightAudio.Pitch);
        Assert.Equal(
            game.Resolve<GRLSceneReferences>().SurvivorsSpawnPoints.Length - 1,
            game.EntryPoint.Survivors.Length
        );
        Assert.Single(game.EntryPoint.Guardians);

        // Ended bots stand still, so nobody is caught and red has no target to wait for.
        foreach (var bot in game.Bots)
            bot.OnEnd();
        var doll = game.Resolve<GRLSceneReferences>().Doll;
        Assert.False(doll.IsRotated);
        game.RunUntil(PeriodType.Red);
        Assert.True(doll.IsRotated);
        // Taken as red begins and compared again as green returns: the game time must not run down
        // during red.
        var gameTime = game.Clock.GameTimeRemained;
        var redStart = Time.Seconds;
        var turnedBackInRed = false;
        game.Host.RunUntil(
            () =>
            {
                // Gathers over the frames, because a doll that turned away and back within red
                // would look right at the end. Asking for the period as well leaves out the turn
                // that green itself brings.
                turnedBackInRed |= game.Clock.CurrentPeriod == PeriodType.Red && !doll.IsRotated;
                return game.Clock.CurrentPeriod == PeriodType.Green;
            },
            31f
        );

        // A second and a half, give or take 0.1 for whole frames.
        Assert.InRange(Time.Seconds - redStart, 1.4, 1.6);
        Assert.Equal(gameTime, game.Clock.GameTimeRemained);
        Assert.Empty(game.Guardian.PlayersToDestroyMap);
        // The fast-forward ends with the red period that it cut short, and only green turns the doll away.
        Assert.Equal(1f, game.Clock.PeriodTimer.Speed);
        Assert.False(turnedBackInRed);
        Assert.False(doll.IsRotated);
    }

    [Theory]
    [InlineData(GameModeType.Survivor)]
    [InlineData(GameModeType.Guardian)]
    public void Every_survivor_point_but_the_last_is_taken_and_the_player_never_joins_last(GameModeType role)
    {
        using var game = GreenRedGame.Start(role);
        var points = game.Resolve<GRLSceneReferences>().SurvivorsSpawnPoints;
        var survivors = game.EntryPoint.Survivors;

        // Half a unit of slack allows for a body that has settled or moved a little since it was
        // placed.
        static bool Stands(Player survivor, Transform point) =>
            Vector3.Distance(survivor.PlayerTransform.Position, point.Position) < 0.5f;

        Assert.All(points[..^1], point => Assert.Single(survivors, survivor => Stands(survivor, point)));
        Assert.DoesNotContain(survivors, survivor => Stands(survivor, points[^1]));
        // Ids follow the order of the array from 0, so with 5 survivors they are 0 to 4, and the
        // player's may be anything but 4.
        Assert.Equal(Enumerable.Range(0, survivors.Length), survivors.Select(survivor => survivor.Id));
        if (role == GameModeType.Survivor)
            Assert.NotEqual(survivors.Length - 1, game.Survivor.Id);
    }

    [Fact]
    public void A_click_quicker_than_the_zoom_shoots_without_zooming()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        var lens = game.Guardian.GuardianCamera!.virtualCamera;
        var bullets = game.Guardian.BulletsCount;
        // Screen height counts upward here, so 0.97 of it lies near the top edge, where the shot
        // meets no survivor and the result stays empty.
        var sky = new Vector2(Screen.Size.X / 2f, Screen.Size.Y * 0.97f);
        var zoomed = false;

        game.Host.World.Input.MovePointer(sky);
        game.Host.World.Input.SetButton(MouseButton.Left, true);
        // Twelve frames at the default 60 a second hold the button for 0.2 seconds. The lens is
        // read after each one, so even a brief zoom is noticed.
        for (var frame = 0; frame < 12; frame++)
        {
            game.Host.Step();
            zoomed |= lens.FieldOfView < GuardianMovement.NormalCamFOV;
        }
        game.Host.World.Input.SetButton(MouseButton.Left, false);
        game.Host.Run(1f);
        zoomed |= lens.FieldOfView < GuardianMovement.NormalCamFOV;

        Assert.False(zoomed);
        Assert.Equal(bullets - 1, game.Guardian.BulletsCount);
        Assert.False(game.Guardian.IsAiming);
        Assert.Equal("", game.Result);
    }

    [Fact]
    public void Bot_guardians_take_caught_survivors_in_turn_and_the_last_waits_for_the_first_to_be_free()
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        foreach (var bot in game.Bots)
            bot.OnEnd();
        var guardians = game.EntryPoint.Guardians.OfType<AIGuardian>().Take(2).ToArray();
        var caught = game.Bots.Take(3).ToArray();
        // A destroyer built by the test over two guardians, so that three caught survivors are one
        // more than can be served at once.
        var destroyer = new AIRedLightDestroyer(guardians);
        var done = 0;
        destroyer.OnSomePlayerDestroyed += () => done++;

        foreach (var survivor in caught)
            destroyer.DestroyPlayer(survivor);

        // The count includes those already assigned: two are being aimed at and one waits, which
        // makes 3.
        Assert.Equal(3, destroyer.NotDestroyedPlayers);
        Assert.Equal(caught[0].PlayerTransform, guardians[0].Target);
        Assert.Equal(caught[1].PlayerTransform, guardians[1].Target);
        game.Host.RunUntil(() => !caught[0].Alive || !caught[1].Alive, 2.5f);
        Assert.True(caught[2].Alive);
        // The waiting survivor is handed over within one frame of the first kill. Either guardian
        // may be the one that is free, so the check accepts both.
        game.Host.Step();
        Assert.Contains(guardians, guardian => guardian.Target == caught[2].PlayerTransform);
        game.Host.RunUntil(() => destroyer.NotDestroyedPlayers == 0, 5f);
        Assert.Equal(3, done);
        Assert.All(caught, survivor => Assert.False(survivor.Alive));
    }

    [Fact]
    public void Aiming_again_after_a_look_upward_keeps_the_pitch()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        var sky = new Vector2(Screen.Size.X / 2f, Screen.Size.Y * 0.97f);
        // Start and end are the same point, so this holds the button there for 30 frames without
        // dragging. It lifts the view toward the sky and then lets go.
        game.Host.Drag(sky, sky, frames: 30);
        game.Host.Run(1f);

        // A second aim with a pull of only 10 pixels downward, too little to bring the view below
        // the horizon. Upward pitch is negative.
        game.Host.Drag(Screen.Size / 2f, Screen.Size / 2f + new Vector2(0f, -10f), frames: 10);

        // Still looking up, as it was: read as 0 to 360, the pitch would have been held fully down, at 55.
        Assert.InRange(game.Guardian.GuardianCamera!.CamRot.X, -20f, 0f);
    }

    /// <summary>
    /// The first three cases vary the survivor on one screen, the last two the shape of the screen,
    /// wider and narrower than 16:9.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(12, 1280, 720)]
    [InlineData(24, 1280, 720)]
    [InlineData(12, 1890, 810)]
    [InlineData(12, 1024, 768)]
    public void Pressing_on_a_survivor_zooms_in_on_it(int index, int width, int height)
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        game.Host.Resize(width, height);
        // One frame with the new size before the camera is asked where the survivor appears on
        // screen.
        game.Host.Step();
        foreach (var bot in game.Bots)
            bot.OnEnd();
        var survivor = game.EntryPoint.Survivors[index];
        var camera = Engine.Rendering.Camera.Main!;

        game.Host.World.Input.MovePointer(camera.ToScreen(survivor.PlayerTransform.Position)!.Value);
        game.Host.World.Input.SetButton(MouseButton.Left, true);
        game.Host.Run(1f);

        Assert.True(game.Guardian.Movement is GuardianMovement { IsAim: true });
        // Measured again after the zoom, when the survivor should have come to the middle. The
        // allowed distance is half the crosshair: 36 pixels on a screen 720 high.
        var off = camera.ToScreen(survivor.PlayerTransform.Position)!.Value - Screen.Size / 2f;
        // Within the crosshair, which is a tenth of the picture's height across.
        Assert.InRange(off.Length(), 0f, Screen.Size.Y / 20f);
    }

    [Fact]
    public void The_same_drag_turns_the_sights_as_far_at_any_frame_rate()
    {
        // Both runs drag 150 pixels in half a second: 15 steps of 10 pixels at 30 frames a second,
        // 72 steps of about 2 at 144. The turns must agree to one decimal.
        Assert.Equal(Turn(30), Turn(144), 1);

        static float Turn(int frameRate)
        {
            using var game = GreenRedGame.Start(GameModeType.Guardian, frameRate);
            var sights = game.Guardian.GuardianCamera!;
            var start = Screen.Size / 2f;
            game.Host.World.Input.MovePointer(start);
            game.Host.World.Input.SetButton(MouseButton.Left, true);
            // Lets the aim begin before the angle is noted, so that any turn caused by the press
            // itself is left out.
            game.Host.Run(0.1f);
            var before = sights.CamRot.Y;
            var frames = frameRate / 2;
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Host.World.Input.MovePointer(start + new Vector2(150f * frame / frames, 0f));
                game.Host.Step();
            }
            return sights.CamRot.Y - before;
        }
    }

    [Fact]
    public void Letting_go_over_a_button_shoots_nothing_but_ends_the_aim()
    {
        using var game = GreenRedGame.Start(GameModeType.Guardian);
        var canvas = game.Resolve<GRLSceneReferences>().GameUICanvas;
        var button = canvas.Child("Button", Place.Right(200f, 200f, 40f));
        button.Add(new Image());
        button.Add(new Button());
        var bullets = game.Guardian.BulletsCount;
        var input = game.Resolve<Game.GRL.Persons.Guardians.IGuardianInput>();

        game.Host.World.Input.MovePointer(Screen.Size / 2f);
        game.Host.World.Input.SetButton(MouseButton.Left, true);
        game.Host.Run(0.5f);
        Assert.True(game.Guardian.IsAiming);
        game.Host.World.Input.MovePointer(new(Screen.Size.X - 140f, Screen.Size.Y / 2f));
        // The pointer rests on the button for two frames before the release, so the game knows
        // what lies under it when the mouse is let go.
        game.Host.Step(2);
        game.Host.World.Input.SetButton(MouseButton.Left, false);
        game.Host.Step(2);

        Assert.Equal(bullets, game.Guardian.BulletsCount);
        Assert.False(game.Guardian.IsAiming);
        // The input must fall back to zero too, or the view would go on turning with no button
        // held.
        Assert.Equal(Vector2.Zero, input.GetRotationDirection());
    }

    /// <summary>
    /// From 10 standing to 5 and then 3. The third press changes nothing, as there is no lower
    /// posture to go to.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 5f)]
    [InlineData(2, 3f)]
    [InlineData(3, 3f)]
    public void Each_press_of_the_crouch_key_goes_a_posture_lower_and_slower(int presses, float speed)
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        // Nobody runs into the player from behind.
        foreach (var bot in game.Bots)
            bot.OnEnd();
        var body = game.Survivor.PlayerRigidBody;
        for (var press = 0; press < presses; press++)
        {
            game.Host.Tap(Key.LeftControl);
            // Two frames after each tap, so that presses are taken one by one.
            game.Host.Step(2);
        }

        game.Host.Press(Key.W);
        game.Host.Run(0.2f);

        // Friction takes a little of the speed within each step, 0.4 units a second.
        Assert.InRange(body.Velocity.Flat.Length(), speed - 0.5f, speed);
    }

    [Fact]
    public void A_survivor_who_is_out_stands_still_on_screen_and_keeps_the_posture_it_went_out_in()
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        var survivor = game.Survivor;
        game.Host.Press(Key.W);
        game.RunUntil(PeriodType.Red);
        game.Host.RunUntil(() => !survivor.Alive, 3f);

        // Two taps would bring a living survivor down to the lowest posture. Here both animator
        // flags must stay false and the capsule 3 units high, and the speed must be 0 although W
        // is still held.
        game.Host.Tap(Key.LeftControl);
        game.Host.Run(0.5f);
        game.Host.Tap(Key.LeftControl);
        game.Host.Run(1f);

        Assert.Equal(0f, survivor.Skin!.SkinAnimator.GetFloat("Speed"), 2);
        Assert.False(survivor.Skin.SkinAnimator.GetBool("IsSitting"));
        Assert.False(survivor.Skin.SkinAnimator.GetBool("IsCrawling"));
        Assert.Equal(3f, survivor.SceneObject.Get<CapsuleCollider>()!.Height, 2);
    }

    [Fact]
    public void A_bot_guardian_s_shot_ends_with_its_scene()
    {
        using var game = GreenRedGame.Start(GameModeType.Survivor);
        // Waits for a guardian to have a target, so that a shot is under way when the scene is
        // left. The 3 seconds run in the hub give a leftover shot time to show itself as an error.
        game.Host.RunUntil(
            () =>
                game
                    .EntryPoint.Guardians.OfType<Game.GRL.Persons.Guardians.AIGuardian>()
                    .Any(g => g.Target is not null),
            120f
        );
        game.Host.LoadScene(Game.Root.Scenes.Hub);

        game.Host.Run(3f);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The rate is one divided by the frame time, so 0.25 seconds gives 4. A time of 0 has no such
    /// quotient and is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.25f, "4")]
    [InlineData(0.5f, "2")]
    public void A_frame_rate_is_shown_whole_and_none_as_0(float smoothedFrameTime, string shown) =>
        Assert.Equal(shown, Game.GRL.Menu.DummyFPSCount.Shown(smoothedFrameTime));

    /// <summary>
    /// A new timer has a length of 0, where dividing what remains by the length would give no
    /// number. The share must come out as 0.
    /// </summary>
    [Fact]
    public void A_timer_of_no_length_has_no_share_left() => Assert.Equal(0f, new SecondsTimer().RemainedPercent);
}
