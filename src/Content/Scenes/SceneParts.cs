using Content.Views;
using Engine.Audio;
using Engine.UI;
using Game.Modes.Course;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root.Audio;

namespace Content.Levels;

/// <summary>What nearly every scene has.</summary>
public static class SceneParts
{
    public static SceneAudioSourcesHolder AddSceneAudio(this SceneObject root)
    {
        var audio = root.AddChild("SceneAudio");
        return audio.Add(new SceneAudioSourcesHolder { SFXSource = audio.Add(new SoundSource()) });
    }

    public static Canvas AddSceneCanvas(this SceneObject root) =>
        root.AddChild(Canvas.Create("Canvas", DrawLayers.Scene));

    /// <summary>The first place's prize of a checkpoint course: coins and a few gems.</summary>
    public static ResultRewardsContainer FinishRewards(this SceneObject root, int coins, int gems) =>
        root.AddChild("Finish rewards")
            .Add(new ResultRewardsContainer())
            .AddReward(Pay(CurrencyType.Coins, coins))
            .AddReward(Pay(CurrencyType.Gems, gems));

    /// <summary>An amount of a currency, shown with its emblem.</summary>
    public static CurrencyResultReward Pay(CurrencyType currency, int amount) =>
        new()
        {
            CurrencyType = currency,
            Amount = amount,
            RewardIcon = currency == CurrencyType.Gems ? Emblems.Gem : Emblems.Coin,
        };

    /// <summary>Bots stay close to the player and come back a few seconds after they stray or finish.</summary>
    public static T WithBotTuning<T>(this T settings, int maxBotCPOffset)
        where T : CourseSettings =>
        settings with
        {
            MaxBotCPOffset = maxBotCPOffset,
            BotRespawnOffset = 1,
            MinBotCPChangeDelay = 2f,
            MaxBotCPChangeDelay = 5f,
            MinBotFinishDelay = 2f,
            MaxBotFinishDelay = 4f,
            MaxSpawnWPOffset = 3,
            ExtraSpawnCPOffset = 1,
        };
}
