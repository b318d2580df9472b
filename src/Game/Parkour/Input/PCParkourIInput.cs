using Game.Root.Runners;

namespace Game.Parkour.Inputs;

/// <summary>Keyboard and mouse for a course runner, with R to respawn.</summary>
public sealed class PCParkourIInput : PlayerPCInputBase, IParkourInput
{
    private bool alreadyInit;

    public event Action? OnRespawnInput;

    public override void Init()
    {
        alreadyInit = true;
        base.Init();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only the connection-lost message stops time, and a respawn behind it would move the runner of a frozen game.
        if (alreadyInit && Keyboard.WentDown(Key.R) && Time.Scale > 0f)
            OnRespawnInput?.Invoke();
    }
}
