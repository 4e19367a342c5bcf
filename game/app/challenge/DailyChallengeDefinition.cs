/*
 * Describes one challenge by its texts, pictures and levels, and fails the content check without a
 * level, since entering the challenge has to pick one.
 */
namespace Norvane.Duskhollow.Scenes.DailyChallenges;

public sealed class DailyChallengeDefinition : Asset
{
    public Sprite? art;
    public Sprite? icon;
    public string descriptionText = "";
    public string titleName = "";
    public string analyticsName = "";

    /// <summary>Entering the challenge plays one of these.</summary>
    public GameLevelDefinition[] gameLevels = [];

    public override void Check(ContentCheck check) => check.Require(gameLevels.Length > 0, nameof(gameLevels), "needs a level");
}
