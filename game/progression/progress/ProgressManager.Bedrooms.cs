/*
 * Keeps the count of finished bedrooms and works out which rooms are open and whether all are
 * done. The count is mirrored into two blackboard variables at each assignment, so change it
 * through CompletedBedrooms and not in the record.
 */
using Norvane.Duskhollow.Bedroom;

namespace Norvane.Duskhollow.Progress;

public sealed partial class ProgressManager
{
    private GeneralProgressSaveData generalProgress = null!;

    public BedroomVariable[] availableBedrooms =>
        [.. configs.bedroomDefinitions.Where(room => room.unlockLevel <= mapProgress.CurrentLevelDisplayNumber).OrderBy(room => room.index)];

    public bool CompletedAllBedrooms => CompletedBedrooms == configs.bedroomDefinitions.Length;

    public int CompletedBedrooms
    {
        get => generalProgress.completedBedrooms;
        set
        {
            generalProgress.completedBedrooms = value;
            PublishBedrooms();
        }
    }

    private void LoadBedrooms()
    {
        generalProgress = persistenceManager.Load<GeneralProgressSaveData>(KeepPossible) ?? new GeneralProgressSaveData();

        // Or the first quests of a run could ask for stars to be spent when no furniture is left to buy.
        if (CompletedBedrooms > 0) PublishBedrooms();
    }

    private void PublishBedrooms()
    {
        configs.completedBedroomsCountVariable.Value = CompletedBedrooms;
        configs.completedAllBedroomsVariable.Value = CompletedAllBedrooms;
    }

    /// <summary>
    /// With 5 rooms a stored 7 becomes 5. CompletedAllBedrooms compares for equality, so a count
    /// above the number of rooms would read as not finished.
    /// </summary>
    private void KeepPossible(GeneralProgressSaveData record) =>
        record.completedBedrooms = Math.Clamp(record.completedBedrooms, 0, configs.bedroomDefinitions.Length);

    public sealed class GeneralProgressSaveData
    {
        public int completedBedrooms;
    }
}
