/*
 * Photographs the UI kit on three screens made for the purpose: the controls, a dialog over a busy
 * background, and a sheet of all vector sprites. Controls and Dialog only build trees from Ui
 * helpers, and Show puts one tree at a time into the world. Their texts and amounts are samples,
 * tied to no save or wallet.
 */
using Gloomrun.Content;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Playtest;

/// <summary>One of everything in the UI kit, and every drawing.</summary>
internal static class KitChapter
{
    public static void Play(Tour tour)
    {
        Show(tour, "kit", Controls());
        Show(tour, "kit-dialog", Dialog());
        // The sheet is filled from the assets themselves, so a new drawing appears without a
        // change here. Seven columns of 136 with gaps of 14 take 1036 across.
        Show(tour, "kit-art", Ui.Canvas("Art").With(Ui.DuskSky(), Ui.Grid(7, 136, 136, 14).With(
            Assets.All<VectorSprite>().Select(sprite => Ui.Picture(sprite, 136, 136)))));
    }

    private static void Show(Tour tour, string name, SceneObject screen)
    {
        screen.Spawn();
        tour.Shot(name, after: 0.5f);
        // Removes the screen at once, so that it cannot show through or beside the next one.
        screen.DestroyNow();
    }

    /// <summary>
    /// States that need play to arise are set by hand: a button that is not interactable, a clock
    /// filled to 0.7, one switch off and one on. The tabs take a function for their selection, and
    /// only Skins answers true. The bar's 0.6 matches its label, 3 / 5, so change the two together.
    /// </summary>
    private static SceneObject Controls() => Ui.Canvas("Kit").With(
        Ui.RayBurst(),
        Ui.Row(20).AtTop(90).With(Ui.Pill("coin", "1250"), Ui.Pill("gem", "12"), Ui.Pill("star", "4")),
        Ui.Title("Level 8 Complete!").AtTop(250),
        Ui.Panel(840, 300).AtTop(500).With(Ui.Caption("You earned").AtTop(66), Ui.Amount("coin", "114", 130, Lantern).At(0, -36)),
        Ui.Button("Claim 342", Sky, 720, 190, icon: "video").AtTop(790),
        Ui.Row(30).AtTop(990).With(
            Ui.Button("450", Leaf, 300, 130, icon: "coin"),
            Ui.Button("Collect", Lilac, 300, 130),
            Ui.Button("Off", Leaf, 300, 130).Set(button => button.Interactable = false)),
        Ui.Row(40).AtTop(1170).With(
            Ui.IconButton("gift", size: 170).With(Ui.Badge().AtTopRight(8, 8)), Ui.BackButton(), Ui.CloseButton(), Ui.Spinner(),
            Ui.Icon("clock", 128).Set(image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0.7f))),
        Ui.Panel(1120, 560, radius: 0).AtBottom(240).With(
            Ui.Row(8).AtTop(-40).With(new[] { "Characters", "Skins", "Weapons", "Powerups" }.Select(tab => Ui.Tab(tab, () => tab == "Skins"))),
            Ui.List(1000, 460).AtTop(280).With(
                Ui.Row(40).With(Ui.Switch("Off"), Ui.Switch("On", isOn: true), Ui.Slider(440).Set(slider => slider.Value = 0.4f)),
                Ui.Bar(880, 56, amount: 0.6f).With(Ui.Label("3 / 5", 36)),
                Ui.Paragraph("Words wrap, and shrink until they fit the room that they have been given, however many there are.", 880, 110),
                Ui.Grid(4, 210, 260).With(new[] { Sky, Sky, Gem, Lantern }.Select(color => Ui.Panel(0, 0, color, 32))))));

    /// <summary>
    /// The order of the children is the order of the layers: the scrim follows the village and logo
    /// to dim them, and precedes the dialog to leave it bright.
    /// </summary>
    private static SceneObject Dialog() => Ui.Canvas("Kit").With(
        Ui.Village(),
        Ui.Picture(Art.Named("logo"), 750, 470).AtTop(300),
        Ui.Scrim(0.3f),
        Ui.Dialog("A gift!", 880, 900).At(0, -200).With(
            Ui.CloseButton().AtTopRight(30, 30),
            Ui.Rays(700).At(0, 100),
            Ui.Icon("gift", 340).At(0, 100),
            Ui.Button("Open", Leaf).AtBottom(150),
            Ui.Confetti()));
}
