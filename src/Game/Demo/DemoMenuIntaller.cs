/*
 * Binds nothing; when created, it hands its required SceneName to GameLoadingState's static
 * member.
 */
using Engine.Injection;
using Game.Root.GameState.States;

namespace Game.Demo;

public sealed class DemoMenuIntaller : Installer
{
    public required string SceneName { get; init; }

    public override void InstallBindings() { }

    protected override void OnCreate() => GameLoadingState.SceneName = SceneName;
}
