/*
 * Names the screen objects that tests hand to Host.Click, UiProbe.Find and the helpers of
 * TestGame. A constant directly in the class is a single object name, while those in nested
 * classes mostly start at a screen and go down through its children, split by slashes. Self is the
 * object that its class is named after. The compiler cannot check a path against the screens, so
 * renaming an object there means changing its string here.
 */
namespace Game.Tests;

/// <summary>Where the game's screens put what a test presses and reads: each path is written here once.</summary>
internal static class UiPaths
{
    /// <summary>
    /// The same name is also listed under ShopPanel and StageHud. Take one of those when the test
    /// must say which screen's button it means.
    /// </summary>
    public const string AddCoinsButton = "AddCoinsButton";
    public const string BGMusicSlider = "BGMusicSlider";
    public const string ColorSlot1 = "ColorSlot1";
    /// <summary>
    /// These names are in ordinal order, so ColorSlot13 comes before ColorSlot4 and SFXSlider
    /// before SensitivitySlider.
    /// </summary>
    public const string ColorSlot13 = "ColorSlot13";
    public const string ColorSlot4 = "ColorSlot4";
    public const string EmotionsCategoryBtn = "EmotionsCategoryBtn";
    public const string FemaleButton = "FemaleButton";
    public const string HeadCategoryBtn = "HeadCategoryBtn";
    public const string ItemSlot10 = "ItemSlot10";
    public const string ItemSlot8 = "ItemSlot8";
    /// <summary>
    /// TouchControlTests looks up this button's centre and holds the pointer down there, because a
    /// full click would not show that the press alone makes the runner jump.
    /// </summary>
    public const string JumpButton = "JumpButton";
    /// <summary>
    /// The path names no screen; VexholdFirstSkinView.MaleButton is the one tied to that view.
    /// </summary>
    public const string MaleButton = "MaleButton";
    /// <summary>
    /// Pack0 and Pack1 also exist with ShopGoldPacksPopUp in front, which leaves no doubt about the
    /// pop-up they belong to.
    /// </summary>
    public const string Pack0 = "Pack0";
    public const string Pack1 = "Pack1";
    public const string Pack6 = "Pack6";
    public const string PurchaseButton = "PurchaseButton";
    public const string RadiusSlider = "RadiusSlider";
    public const string ResetButton = "ResetButton";
    public const string ResetProgressButton = "ResetProgressButton";
    /// <summary>
    /// In TouchControlTests a click here takes a crouching runner back to ParkourMovement.
    /// </summary>
    public const string RespawnButton = "RespawnButton";
    public const string SFXSlider = "SFXSlider";
    public const string SensitivitySlider = "SensitivitySlider";
    public const string SettingsButton = "SettingsButton";
    public const string ShopButton = "ShopButton";
    /// <summary>
    /// One click is enough to crouch: the runner's mode is SitParkourMovement straight after it,
    /// with no button held.
    /// </summary>
    public const string SitButton = "SitButton";
    public const string SkinsButton = "SkinsButton";
    public const string VexholdPaidSkinsSelect = "VexholdPaidSkinsSelect";
    public const string VexholdSingleSkinSelect = "VexholdSingleSkinSelect";
    public const string VexholdSkinSelectPanel = "VexholdSkinSelectPanel";
    public const string VexholdTwoTimedSkinsSelect = "VexholdTwoTimedSkinsSelect";
    public const string VexoFirstInputTutorial = "VexoFirstInputTutorial";
    public const string WaitingForStartPanel = "WaitingForStartPanel";

    public static class BannerAd
    {
        /// <summary>
        /// A child of BannerAd, and not the object that the Strip class further down starts from.
        /// </summary>
        public const string Strip = "BannerAd/Strip";
    }

    public static class ConnectionFailPopUp
    {
        public const string Self = "ConnectionFailPopUp";
        public const string PopUpVisual = "ConnectionFailPopUp/PopUpVisual";
    }

    public static class ConsentDialog
    {
        public const string Self = "ConsentDialog";
        public const string DeclineButton = "ConsentDialog/DeclineButton";
    }

    /// <summary>
    /// Title and Message suit TestGame.Label, which throws when no text shows at the path, so
    /// reading them also proves that the pop-up is up.
    /// </summary>
    public static class EndGamePopUp
    {
        public const string Self = "EndGamePopUp";
        public const string Frame = "EndGamePopUp/Frame";
        public const string HubButton = "EndGamePopUp/HubButton";
        public const string Message = "EndGamePopUp/Message";
        public const string RestartButton = "EndGamePopUp/RestartButton";
        public const string Title = "EndGamePopUp/Title";
    }

    public static class EscapeGamePanel
    {
        public const string PauseButton = "EscapeGamePanel/PauseButton";
        /// <summary>
        /// TestGame.ClockSeconds can read a label like this if it has two digits, one separator and
        /// two digits: "01:30" gives 90.
        /// </summary>
        public const string TimerText = "EscapeGamePanel/TimerText";
    }

    public static class EscapeTesterPanel
    {
        /// <summary>
        /// Ends in Btn, unlike the ResetProgressButton of SettingsPanel. The string has to follow
        /// the object's own spelling.
        /// </summary>
        public const string ResetProgressBtn = "EscapeTesterPanel/ResetProgressBtn";
    }

    public static class FullScreenAd
    {
        public const string Self = "FullScreenAd";
        /// <summary>
        /// TestGame.WatchAd clicks this after letting the ad play, 5.1 s by default. With a shorter
        /// time the same click closes the ad before it has paid.
        /// </summary>
        public const string CloseButton = "FullScreenAd/CloseButton";
    }

    public static class GRLControllerView
    {
        /// <summary>
        /// The constant's name joins the steps below the screen, Content and Plate, so that the
        /// longer path beneath can extend it in the same way.
        /// </summary>
        public const string ContentPlate = "GRLControllerView/Content/Plate";
        public const string ContentPlateGameTimeText = "GRLControllerView/Content/Plate/GameTimeText";
    }

    public static class GuardianUI
    {
        public const string AimHint = "GuardianUI/AimHint";
        public const string AimPanel = "GuardianUI/AimPanel";
        public const string BulletsPlate = "GuardianUI/BulletsPlate";
        /// <summary>
        /// The scope lies inside AimPanel, and that step must stay in the path although the
        /// constant's name leaves it out.
        /// </summary>
        public const string Scope = "GuardianUI/AimPanel/Scope";
    }

    public static class GRLEntryPointUI
    {
        public const string PlateConnectionText = "GRLEntryPointUI/Plate/ConnectionText";
    }

    public static class HubGamePanel
    {
        public const string CoinsAmountText = "HubGamePanel/CoinsAmountText";
    }

    public static class HubPausePanel
    {
        public const string BackButton = "HubPausePanel/BackButton";
    }

    public static class ItemSlot2
    {
        public const string Self = "ItemSlot2";
        /// <summary>
        /// A separate path from the slot itself, so a test can ask whether the lock shows while the
        /// slot stays visible.
        /// </summary>
        public const string Locked = "ItemSlot2/Locked";
    }

    public static class LeaveLvlDialogPopUp
    {
        public const string CloseButton = "LeaveLvlDialogPopUp/CloseButton";
        public const string Frame = "LeaveLvlDialogPopUp/Frame";
        public const string LeaveButton = "LeaveLvlDialogPopUp/LeaveButton";
        public const string TitleRibbon = "LeaveLvlDialogPopUp/TitleRibbon";
    }

    public static class LevelsLoadingScreen
    {
        public const string Self = "LevelsLoadingScreen";
        /// <summary>
        /// LoadingScreenBoot has a label of the same name; the screen in front tells the two apart.
        /// </summary>
        public const string PercentText = "LevelsLoadingScreen/PercentText";
    }

    public static class LoadingScreenBoot
    {
        public const string Self = "LoadingScreenBoot";
        public const string PercentText = "LoadingScreenBoot/PercentText";
    }

    public static class MiniGamesGamePanel
    {
        public const string PauseButton = "MiniGamesGamePanel/PauseButton";
    }

    /// <summary>
    /// Starts at the slot and not at its pop-up. ShopSkinPacksPopUp.PackSlot0 is the path that
    /// includes the pop-up.
    /// </summary>
    public static class PackSlot0
    {
        public const string EquipButton = "PackSlot0/EquipButton";
    }

    public static class PackSlot1
    {
        public const string Self = "PackSlot1";
        public const string CostTab = "PackSlot1/CostTab";
        public const string EquipButton = "PackSlot1/EquipButton";
    }

    public static class ParkourGamePanel
    {
        public const string Self = "ParkourGamePanel";
        public const string PauseButton = "ParkourGamePanel/PauseButton";
    }

    public static class PausePanel
    {
        public const string BackButton = "PausePanel/BackButton";
        public const string Frame = "PausePanel/Frame";
        public const string LeaveButton = "PausePanel/LeaveButton";
        public const string RestartButton = "PausePanel/RestartButton";
        public const string TitleRibbon = "PausePanel/TitleRibbon";
    }

    public static class Poster
    {
        public const string Headline = "Poster/Headline";
        /// <summary>
        /// Begins at Art, unlike Headline, so the path itself does not tie the text to Poster.
        /// </summary>
        public const string Blurb = "Art/Blurb";
    }

    public static class PreviewSkinPackPopUp
    {
        public const string Frame = "PreviewSkinPackPopUp/Frame";
        public const string PurchaseButton = "PreviewSkinPackPopUp/PurchaseButton";
        public const string Reward8 = "PreviewSkinPackPopUp/Reward8";
        public const string Title = "PreviewSkinPackPopUp/Title";
    }

    public static class RateGamePopUp
    {
        public const string Self = "RateGamePopUp";
        public const string BackButton = "RateGamePopUp/BackButton";
    }

    public static class ResetProgressPopUp
    {
        public const string Self = "ResetProgressPopUp";
        public const string CloseButton = "ResetProgressPopUp/CloseButton";
        /// <summary>
        /// The pop-up's own button; the bare ResetButton above names no screen.
        /// </summary>
        public const string ResetButton = "ResetProgressPopUp/ResetButton";
    }

    public static class RestartLvlDialog
    {
        public const string CloseButton = "RestartLvlDialog/CloseButton";
        public const string Frame = "RestartLvlDialog/Frame";
        /// <summary>
        /// Four screens here have a RestartButton: this dialog, EndGamePopUp, PausePanel and
        /// VexholdResultPanel. A test for one must not borrow another's path, even where the effect
        /// looks alike.
        /// </summary>
        public const string RestartButton = "RestartLvlDialog/RestartButton";
        public const string TitleRibbon = "RestartLvlDialog/TitleRibbon";
    }

    public static class ResultRewardPopUp
    {
        public const string CloseButton = "ResultRewardPopUp/CloseButton";
        public const string PlaceText = "ResultRewardPopUp/PlaceText";
    }

    public static class RewardSkinPackPopUp
    {
        public const string CloseButton = "RewardSkinPackPopUp/CloseButton";
        public const string EquipButton = "RewardSkinPackPopUp/EquipButton";
        public const string Frame = "RewardSkinPackPopUp/Frame";
        public const string Title = "RewardSkinPackPopUp/Title";
    }

    public static class SettingsPanel
    {
        public const string Self = "SettingsPanel";
        public const string BackButton = "SettingsPanel/BackButton";
        /// <summary>
        /// A different object from BackButton, despite the similar name.
        /// </summary>
        public const string BackgroundButton = "SettingsPanel/BackgroundButton";
        public const string ResetProgressButton = "SettingsPanel/ResetProgressButton";
    }

    public static class ShopCustomizePopUp
    {
        public const string Self = "ShopCustomizePopUp";
        public const string BuyButton = "ShopCustomizePopUp/BuyButton";
        public const string Dyes = "ShopCustomizePopUp/Dyes";
        public const string EmptyShelf = "ShopCustomizePopUp/EmptyShelf";
        public const string EquipButton = "ShopCustomizePopUp/EquipButton";
        public const string ItemSlot1 = "ShopCustomizePopUp/ItemSlot1";
        public const string PackButton = "ShopCustomizePopUp/PackButton";
        public const string PreviewPanel = "ShopCustomizePopUp/PreviewPanel";
    }

    public static class ShopGoldPacksPopUp
    {
        public const string Self = "ShopGoldPacksPopUp";
        public const string BackButton = "ShopGoldPacksPopUp/BackButton";
        public const string GemsAmountText = "ShopGoldPacksPopUp/GemsAmountText";
        public const string GoldAmountText = "ShopGoldPacksPopUp/GoldAmountText";
        public const string Pack0 = "ShopGoldPacksPopUp/Pack0";
        public const string Pack1 = "ShopGoldPacksPopUp/Pack1";
    }

    public static class ShopPanel
    {
        public const string AddCoinsButton = "ShopPanel/AddCoinsButton";
        public const string ClosePanelBtn = "ShopPanel/ClosePanelBtn";
        /// <summary>
        /// HubGamePanel and StageHud show a coin amount under the same name, so the panel in front
        /// decides which label is read.
        /// </summary>
        public const string CoinsAmountText = "ShopPanel/CoinsAmountText";
        public const string CustomizeButton = "ShopPanel/CustomizeButton";
        public const string GemsAmountText = "ShopPanel/GemsAmountText";
        public const string SkinPacksButton = "ShopPanel/SkinPacksButton";
    }

    public static class ShopSkinPacksPopUp
    {
        public const string PackSlot0 = "ShopSkinPacksPopUp/PackSlot0";
    }

    public static class SkipStagePopUp
    {
        public const string CloseButton = "SkipStagePopUp/CloseButton";
        /// <summary>
        /// TestGame.SkipStage hands this to WatchAd as the offer, so it must be the button that
        /// opens the ad. The ad is then closed through FullScreenAd.CloseButton.
        /// </summary>
        public const string SkipButton = "SkipStagePopUp/SkipButton";
    }

    public static class StageHud
    {
        public const string AddCoinsButton = "StageHud/AddCoinsButton";
        public const string CoinsAmountText = "StageHud/CoinsAmountText";
    }

    /// <summary>
    /// An object in its own right at the head of its path; the strip inside the banner is
    /// BannerAd.Strip.
    /// </summary>
    public static class Strip
    {
        public const string Line = "Strip/Line";
    }

    public static class VexholdFirstFlyView
    {
        /// <summary>
        /// Shares its name with the button of SkipStagePopUp, but belongs to this view and is not
        /// the one that SkipStage uses.
        /// </summary>
        public const string SkipButton = "VexholdFirstFlyView/SkipButton";
    }

    public static class VexholdFirstSkinView
    {
        public const string Self = "VexholdFirstSkinView";
        public const string MaleButton = "VexholdFirstSkinView/MaleButton";
    }

    public static class VexholdGamePanel
    {
        public const string CpProgressText = "VexholdGamePanel/CpProgressText";
        public const string SettingsButton = "VexholdGamePanel/SettingsButton";
        /// <summary>
        /// A path of the kind TestGame.SkipStage takes: it presses the HUD's button first and
        /// expects SkipStagePopUp to offer the ad next.
        /// </summary>
        public const string SkipStageButton = "VexholdGamePanel/SkipStageButton";
        public const string TimerText = "VexholdGamePanel/TimerText";
    }

    public static class VexholdResultPanel
    {
        public const string RestartButton = "VexholdResultPanel/RestartButton";
    }

    public static class WebViewScreen
    {
        public const string Self = "WebViewScreen";
        public const string CloseButton = "WebViewScreen/CloseButton";
        /// <summary>
        /// A label that TestGame.Label can read, while Self answers whether the screen shows at
        /// all.
        /// </summary>
        public const string Title = "WebViewScreen/Title";
    }
}
