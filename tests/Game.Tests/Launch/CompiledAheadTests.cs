using System.Diagnostics;
using System.Text.Json;

namespace Game.Tests.Launch;

/// <summary>
/// The tests run a plain build, which is never compiled ahead, so a build that a player starts or the bench measures
/// could lose its compiling ahead and no test would show it. MSBuild is asked instead what those publishes would do:
/// seconds, where a publish takes minutes.
/// </summary>
public sealed class CompiledAheadTests
{
    /// <summary>What build.sh --publish passes, with the instructions that it asks for on a processor that has them.</summary>
    private const string ScriptsPublish =
        "-p:Configuration=Release -p:UseCurrentRuntimeIdentifier=true -p:SelfContained=false -p:InstructionSet=x86-64-v3";

    /// <summary>What the self-contained publish that the README gives passes.</summary>
    private const string SelfContainedPublish =
        "-p:Configuration=Release -p:RuntimeIdentifier=linux-x64 -p:SelfContained=true";

    [Theory]
    [InlineData("src/App/App.csproj", ScriptsPublish, "PublishReadyToRun", "--instruction-set:x86-64-v3")]
    [InlineData("tools/Playtest/Playtest.csproj", ScriptsPublish, "PublishReadyToRun", "--instruction-set:x86-64-v3")]
    [InlineData("src/App/App.csproj", SelfContainedPublish, "PublishReadyToRun PublishReadyToRunComposite", "")]
    public void A_published_build_is_compiled_ahead(string project, string passed, string switches, string argument)
    {
        var properties = Properties(project, passed, [.. switches.Split(' '), "PublishReadyToRunCrossgen2ExtraArgs"]);

        Assert.All(switches.Split(' '), name => Assert.Equal((name, "true"), (name, properties[name])));
        // Code compiled ahead needs a runtime to be compiled for.
        Assert.NotEqual("", properties["RuntimeIdentifier"]);
        Assert.Contains(argument, properties["PublishReadyToRunCrossgen2ExtraArgs"]);
    }

    private static Dictionary<string, string> Properties(string project, string passed, string[] names)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "msbuild",
                Path.Combine(Root, project),
                "-nologo",
                "-nodeReuse:false",
                "-p:_IsPublishing=true",
                .. passed.Split(' '),
                .. names.Append("RuntimeIdentifier").Select(name => $"-getProperty:{name}"),
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var msbuild = Process.Start(start)!;
        var errors = msbuild.StandardError.ReadToEndAsync();
        var output = msbuild.StandardOutput.ReadToEnd();
        Assert.True(msbuild.WaitForExit(GameProcess.Patience), "MSBuild hangs.");
        Assert.True(msbuild.ExitCode == 0, $"MSBuild failed: {output}{errors.Result}");
        // Asked for more than one property, MSBuild answers in JSON.
        return JsonDocument
            .Parse(output)
            .RootElement.GetProperty("Properties")
            .EnumerateObject()
            .ToDictionary(property => property.Name, property => property.Value.GetString() ?? "");
    }

    /// <summary>The repository, found above the test's build, which lies in its artifacts.</summary>
    private static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vexhold.slnx")))
                folder = folder.Parent;
            return folder?.FullName
                ?? throw new InvalidOperationException("The test's build is not in the repository.");
        }
    }
}
