/*
 * Measures the sound of a scene while an autopilot plays it. Create wires the command to Run,
 * which boards the autopilot, gives the world a mixer of its own and renders one picture frame of
 * sound after each game step. Squares, peak and loudest frame build up over the loop and become
 * decibels only at the end, where they decide the verdict along with the logged errors.
 */
using System.CommandLine;
using System.Numerics;
using Engine.Audio;
using Game.GRL;

namespace Playtest;

/// <summary>Listens to the mix of autopilot play: whether there is sound, how loud it is and whether it overloads.</summary>
internal static class MixCommand
{
    private const float FrameRate = 60f;
    private const float WarmUpSeconds = 3f;

    // Quieter than this, a scene is as good as silent; more overload than this is heard as crunch.
    private const double SilentDb = -45;
    private const double MostOverloadShare = 0.001;

    public static Command Create()
    {
        var role = GreenRedRun.RoleOption();
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long to listen, in game seconds.",
            DefaultValueFactory = _ => 40f,
        };
        return new Command("mix", "Listens to the sound of a scene in play.") { role, seconds }.Launches(
            (options, line) => Run(options, line.GetValue(role), line.GetValue(seconds))
        );
    }

    private static int Run(RunOptions options, GameModeType role, float seconds)
    {
        using var game = new GameRun(options);
        game.Host.FrameRate = FrameRate;
        if (Autopilots.Board(game, role, out var refusal) is not { } act)
        {
            Console.Error.WriteLine($"\"{options.Scene}\" {refusal}.");
            return 1;
        }

        var mixer = game.World.Sound.Mixer = new Mixer();
        var frame = new Vector2[(int)(Waveform.Rate / FrameRate)];
        var (squares, count, loudest, peak) = (0.0, 0L, 0.0, 0f);
        for (var step = 0; step < (WarmUpSeconds + seconds) * FrameRate; step++)
        {
            act();
            game.Host.Step();
            // Frames here come far faster than in real time, which would leave no time to make a new sound's samples.
            mixer.MakeWaitingSamples();
            mixer.Render(frame);
            // Warm-up steps are played and rendered but not measured: at 60 steps a second the
            // first 180 are left out, and the default 40 seconds then give 2,400 measured ones.
            if (step < WarmUpSeconds * FrameRate)
                continue;

            var frameSquares = 0.0;
            foreach (var sample in frame)
            {
                // Halving averages the two channels, so a steady 1 in both gives a mean square of
                // 1, or 0 dB.
                frameSquares += (sample.X * sample.X + sample.Y * sample.Y) / 2.0;
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            }
            (squares, count) = (squares + frameSquares, count + frame.Length);
            loudest = Math.Max(loudest, frameSquares / frame.Length);
        }

        var errors = game.Host.Log.Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        // With no measured frames the divisor is 1 instead of 0, so the level comes out at the
        // -120 dB floor and the verdict fails.
        var rmsDb = Decibels(squares / Math.Max(1, count));
        var overload = mixer.OverloudFrames / (double)Math.Max(1, count);
        var figures = new Dictionary<string, double>
        {
            ["rms_db"] = Math.Round(rmsDb, 1),
            ["loudest_frame_db"] = Math.Round(Decibels(loudest), 1),
            ["peak"] = Math.Round(peak, 3),
            ["overload_share"] = Math.Round(overload, 5),
        };
        return Report.Print(figures, errors.Count == 0 && rmsDb > SilentDb && overload <= MostOverloadShare);
    }

    /// <summary>
    /// The factor is 10, not 20, because the input is already squared. The floor of 1e-12 keeps
    /// pure silence at -120 dB instead of minus infinity.
    /// </summary>
    private static double Decibels(double meanSquare) => 10 * Math.Log10(Math.Max(meanSquare, 1e-12));
}
