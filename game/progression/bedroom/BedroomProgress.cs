/*
 * Tracks which pieces of a room are bought, which one is being paid for and how many stars it has
 * received. Init reads the saved state and shows the bought pieces, and the first unbought one
 * becomes active. Stars go in through OnSpentStarsOnActiveFurniture until the price is met and
 * FurnitureBought is raised; SetBoughtVersion then saves the chosen look and NextFurniture moves
 * on.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Bedroom;

public delegate void FurnitureBoughtCallback(Furniture furniture);

public delegate void SpentAmountCallback();

public delegate void ActiveFurnitureCallback();

/// <summary>How far one room is furnished. Every change goes to the preferences at once, and every visit reads them anew.</summary>
public sealed class BedroomProgress
{
    public const string BoughtKeyFormat = "furniture.{0}.bought";
    /// <summary>
    /// Room index, then piece id: room 2 with a piece "bed" gives furniture.2.bed.spentAmount.
    /// Changing the format would cut players off from their saved stars.
    /// </summary>
    public const string SpentKeyFormat = "furniture.{0}.{1}.spentAmount";

    private Bedroom bedroom = null!;
    private Furniture? _activeFurniture;
    private int _spentAmount;
    private Dictionary<string, FurnitureType> furnitureBoughtType = [];
    private int furnitureIndex = -1;

    /// <summary>The active piece is paid for and waits for its look.</summary>
    public event FurnitureBoughtCallback? FurnitureBought;

    public event SpentAmountCallback? SpentAmountChange;
    public event ActiveFurnitureCallback? ActiveFurnitureChange;

    public bool Initialized { get; private set; }
    public bool IsUnlocked => Initialized;
    /// <summary>
    /// After Init, -1 means that no unbought piece was found. An index at or past the end means
    /// that NextFurniture went beyond the last piece.
    /// </summary>
    public bool IsCompleted => Initialized && (furnitureIndex == -1 || furnitureIndex >= Pieces.Length);
    public int FurnitureIndex { get => furnitureIndex; set => furnitureIndex = value; }

    /// <summary>The piece that stars go to.</summary>
    public Furniture? ActiveFurniture
    {
        get => _activeFurniture;
        set
        {
            _activeFurniture = value;
            ActiveFurnitureChange?.Invoke();
        }
    }

    public int SpentAmount
    {
        get => _spentAmount;
        set
        {
            _spentAmount = value;
            // Saved under the active piece, so ActiveFurniture has to be set first. With none
            // active nothing is saved, but the event is still raised.
            if (ActiveFurniture is { } piece) Preferences.Current.SetInt(SpentKey(piece), value);
            SpentAmountChange?.Invoke();
        }
    }

    private Furniture[] Pieces => bedroom.furnitureDefinitions;
    private string BoughtKey => string.Format(BoughtKeyFormat, bedroom.index);

    public void Init(Bedroom bedroom)
    {
        this.bedroom = bedroom;
        RestoreFurniture();
        Initialized = true;
    }

    /// <returns>Whether the piece is now paid for.</returns>
    public bool OnSpentStarsOnActiveFurniture(int amount)
    {
        // With a price of 3 and 2 paid, 1 more leaves 0 and raises the event. An amount of 0 on a
        // paid piece raises it again, which is how its look is asked for once more.
        SpentAmount += amount;
        if (GetRemainigForActiveFurniture() > 0) return false;
        FurnitureBought?.Invoke(ActiveFurniture!);
        return true;
    }

    public void SetBoughtVersion(Furniture furniture, FurnitureType type)
    {
        furnitureBoughtType[furniture.id] = type;
        Preferences.Current.SetString(BoughtKey, SaveJson.Write(furnitureBoughtType));
        furniture.place.Show(furniture.LookOf(type), isNew: true);
    }

    public void NextFurniture()
    {
        furnitureIndex++;
        if (IsCompleted) AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.BedroomCompleted, "room_index", bedroom.index);
        // Set before the amount is zeroed, or the 0 would overwrite what was paid for the old
        // piece. With 4 pieces, going from index 3 to 4 completes the room and leaves no active
        // piece.
        ActiveFurniture = IsCompleted ? null : Pieces[furnitureIndex];
        SpentAmount = 0;
    }

    public int GetRemainigForActiveFurniture() => ActiveFurniture!.value - SpentAmount;

    public int GetBedroomPlacedFurniture() => Initialized ? Pieces.Count(piece => furnitureBoughtType.ContainsKey(piece.id)) : 0;

    public int GetBedroomTotalFurniture() => Initialized ? Pieces.Length : 0;

    /// <summary>
    /// A fraction, not a percentage: 3 of 6 pieces give 0.5. Without the cast, whole-number
    /// division would give 0 until the last piece.
    /// </summary>
    public float GetBedroomCompletePercentage() => Initialized ? (float)GetBedroomPlacedFurniture() / GetBedroomTotalFurniture() : 0;

    public WeaponAsset GetFirstPrize() => bedroom.firstPrize;

    public SkinAsset GetSecondPrize() => bedroom.secondPrize;

    private void RestoreFurniture()
    {
        furnitureBoughtType = ReadBought();
        foreach (var (position, piece) in Pieces.Index())
        {
            if (furnitureBoughtType.TryGetValue(piece.id, out var type))
            {
                piece.place.Show(piece.LookOf(type), isNew: false);
            }
            else if (furnitureIndex == -1)
            {
                // Only the first unbought piece gets here, because setting furnitureIndex below
                // shuts this branch for the later ones.
                var spent = Preferences.Current.GetInt(SpentKey(piece));
                StoredNumber.KeepWithin(ref spent, 0, piece.value, "count of stars paid for a piece");
                (furnitureIndex, ActiveFurniture, SpentAmount) = (position, piece, spent);
            }
        }
    }

    /// <summary>The pieces of a room that are paid for, and the look each was given.</summary>
    public static Dictionary<string, FurnitureType> ReadBought(int room) =>
        PersistenceManager.Instance.Load<Dictionary<string, FurnitureType>>(BoughtKeyOf(room), []);

    private static string BoughtKeyOf(int room) => string.Format(BoughtKeyFormat, room);

    private Dictionary<string, FurnitureType> ReadBought() => ReadBought(bedroom.index);

    private string SpentKey(Furniture piece) => string.Format(SpentKeyFormat, bedroom.index, piece.id);
}
