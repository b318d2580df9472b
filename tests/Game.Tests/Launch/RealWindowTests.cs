/*
 * Runs two checks of the Playtest tool in a real window on a virtual display, with xdotool sending
 * the pointer and key events. StartTool connects the tool's input and output to the test, which
 * follows its progress by pixels or by printed lines. Each event is sent only after the effect of
 * the one before it, or the ready window, has been seen.
 */
using System.Diagnostics;

namespace Game.Tests.Launch;

public sealed class RealWindowTests
{
    [Fact]
    public void A_real_click_on_a_button_changes_the_picture_in_the_real_window()
    {
        using var display = new VirtualDisplay();
        using var tool = StartTool("click-check", display);
        using var input = tool.StandardInput;

        Assert.True(display.Shows(tool, 100, 600, ground => ground is { B: > 0.8f, R: < 0.4f }));
        Assert.True(display.Shows(tool, 520, 220, button => button is { R: > 0.8f, B: < 0.6f }));
        // Searches 80 pixels along one row for pure white, as the exact place of a letter's stroke
        // need not be known.
        Assert.Contains(Enumerable.Range(600, 80), x => display.ColorAt(x, 208) == Color.White);

        // Where the button would be if the pointer's y ran the wrong way.
        display.Do("mousemove 640 510 click 1");
        // The click before went to y 510, which is 720 - 210, the mirror image of this one.
        display.Do("mousemove 640 210 click 1");
        Assert.True(display.Shows(tool, 100, 600, ground => ground is { G: > 0.7f, B: < 0.4f }));

        input.Close();
        Assert.True(tool.WaitForExit(GameProcess.Patience));
        // Two clicks were sent and one is counted, so the mirrored click missed the button.
        Assert.EndsWith("""{"clicks":1}""", tool.StandardOutput.ReadToEnd().Trim());
    }

    [Fact]
    public async Task Real_key_presses_in_the_real_window_move_jump_and_crouch_the_runner()
    {
        using var display = new VirtualDisplay();
        using var tool = StartTool("key-check", display);
        using var input = tool.StandardInput;

        await Expect("ready");
        // The key is held down until "ran" arrives and is released only in the next command.
        display.Do("mousemove 640 360 keydown w");
        await Expect("ran");
        display.Do("keyup w key space");
        await Expect("jumped");
        await Expect("landed");
        display.Do("key Control_L");
        await Expect("crouched");
        await Expect("""{"obeyed":true}""");
        await tool.WaitForExitAsync().WaitAsync(GameProcess.Patience);

        // Takes exactly one line, so an extra or missing line fails the next comparison. An ended
        // output gives null, which fails as well.
        async Task Expect(string line) =>
            Assert.Equal(line, await tool.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.Patience));
    }

    private static Process StartTool(string command, VirtualDisplay display) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), command])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name },
            }
        )!;
}
