using Game.Parkour.Bots;
using Game.Parkour.Outfits;
using Game.Root;

namespace Game.Hub.Bots;

/// <summary>Brings the bots that went through a portal back to the spawn, one at a time, in new clothes and names.</summary>
public sealed class HubBotsFrequencyController : ISceneDisposable
{
    private readonly BotPlayer?[] bots;
    private readonly HubSceneReferences sceneReferences;
    private readonly BotsNicknameBuilder botsNicknameBuilder;
    private readonly IBotsSkinMaker botsSkinMaker;
    private float botCountCheckDelay;
    private float botCountCheckTime;
    private bool lvlLeaved;

    public HubBotsFrequencyController(
        BotPlayer?[] bots,
        HubSceneReferences sceneReferences,
        BotsNicknameBuilder botsNicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    )
    {
        (this.bots, this.sceneReferences) = (bots, sceneReferences);
        (this.botsNicknameBuilder, this.botsSkinMaker) = (botsNicknameBuilder, botsSkinMaker);
        sceneReferences.OnUpdate += OnUpdate;
    }

    public void Dispose()
    {
        sceneReferences.OnUpdate -= OnUpdate;
        lvlLeaved = true;
    }

    private void OnUpdate()
    {
        botCountCheckTime += Time.Delta;
        if (botCountCheckTime <= botCountCheckDelay)
            return;

        botCountCheckDelay = World.Rng.Range(botCountCheckTime, sceneReferences.LevelSettings.BotsCountCheckDelay);
        botCountCheckTime = 0f;
        CheckBotCount();
    }

    private void CheckBotCount()
    {
        for (var index = 0; index < bots.Length; index++)
        {
            if (bots[index] is { IsAlive: true } bot && !bot.SceneObject.IsActiveInWorld)
            {
                SpawnBot(bot);
                return;
            }
        }
    }

    private void SpawnBot(BotPlayer bot)
    {
        if (lvlLeaved)
            return;

        botsSkinMaker.MakeSkin(bot.GetSkin());
        bot.SetNewNickname(botsNicknameBuilder.BuildNickname());
        bot.Respawn();
        bot.SceneObject.IsActive = true;
    }
}
