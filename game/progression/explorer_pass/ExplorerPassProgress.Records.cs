/*
 * Holds the data of the pass. Definition and LevelDefinition describe a season's levels and
 * prizes; State and RewardState hold the experience and what has been collected. RewardType
 * chooses between the two prizes in GetPrize and between the two flags in Collected. State.Clone
 * makes a copy whose rewards can change without touching the source.
 */
using Norvane.Duskhollow.Lootboxes;

namespace Norvane.Duskhollow.ExplorerPass;

public sealed partial class ExplorerPassProgress
{
    public enum RewardType { Premium, Regular }

    public sealed class Definition
    {
        public int passSeason;
        public LevelDefinition[] levels = [];
    }

    public sealed class LevelDefinition
    {
        /// <summary>From the level before to this one.</summary>
        public int xpRequirement;

        /// <summary>
        /// Null when the level has no prize of this type; GetPrize passes the null on to its
        /// caller.
        /// </summary>
        public PellamGamePrizeAsset? RegularPrize { get; init; }
        public PellamGamePrizeAsset? PremiumPrize { get; init; }

        public PellamGamePrizeAsset? GetPrize(RewardType type) => type switch
        {
            RewardType.Regular => RegularPrize,
            RewardType.Premium => PremiumPrize,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    public sealed class RewardState
    {
        public bool regularCollected;
        public bool premiumCollected;

        /// <summary>
        /// A memberwise copy is enough here, as both fields are plain bools.
        /// </summary>
        public static RewardState Clone(RewardState r) => (RewardState)r.MemberwiseClone();

        public bool IsRewardCollected(RewardType type) => Collected(type);

        /// <summary>
        /// Assigns through the reference that Collected returns, so the value lands in the field
        /// itself.
        /// </summary>
        public void SetRewardCollected(RewardType type) => Collected(type) = true;

        private ref bool Collected(RewardType type)
        {
            // The choice below takes anything but Regular for Premium, so an undefined value such
            // as (RewardType)2 has to be stopped first, or it would touch the premium flag.
            if (!Enum.IsDefined(type)) throw new ArgumentOutOfRangeException(nameof(type));
            return ref type == RewardType.Regular ? ref regularCollected : ref premiumCollected;
        }
    }

    public sealed class State
    {
        public int passSeason;

        /// <summary>The last gain raised the level.</summary>
        public bool levelDirty;

        public int experience;
        public List<RewardState> rewards = [];

        public static State Clone(State other)
        {
            var copy = (State)other.MemberwiseClone();
            // MemberwiseClone copies just the reference to the list. Without a new list of cloned
            // entries, marking a reward collected in the copy would mark it in the source as well.
            copy.rewards = other.rewards.ConvertAll(RewardState.Clone);
            return copy;
        }
    }
}
