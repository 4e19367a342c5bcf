namespace Norvane.Duskhollow.Tutorial;

public sealed class TutorialStepsConfig : AssetConfigs<TutorialStepsConfig>
{
    public required MainMenuTutorialStateVariable mainMenuTutorialAsset;
    public required FirstPlayTutorialStateVariable firstPlayTutorialAsset;
    public required OutfitsTutorialStateVariable outfitsTutorialAsset;
    public required SecondPlayTutorialStateVariable secondPlayTutorialAsset;
    public required DailyRewardTutorialStateVariable dailyRewardTutorialAsset;
    public required BedroomTutorialStateVariable bedroomTutorialAsset;

    /// <summary>Up from a tutorial's first step to its last.</summary>
    public required FlagVariable tutorialActiveFlag;

    /// <summary>Up while the current tutorial is one that begins in the menu.</summary>
    public required FlagVariable mainMenuTutorialFlag;

    /// <summary>Up from the bedroom's tutorial on.</summary>
    public required FlagVariable bedroomUnlockedFlag;
}
