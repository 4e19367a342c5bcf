namespace Gloomrun.Playtest;

/// <summary>Furnishes the bedroom by holds, taps and drags.</summary>
public sealed class Decorator(HeadlessHost host)
{
    public const string FreeLook = "Choose";
    public const string VideoLook = "Watch";

    private readonly Player player = host.Player;

    public int PrizesSeen { get; private set; }

    public void BuyPiece(string look)
    {
        player.Hold("Star", 3);
        Choose(look);
    }

    /// <summary>Answers the open choice, and takes whatever prize follows.</summary>
    public void Choose(string look)
    {
        player.Tap(look);
        for (host.Wait(2); player.CanTap("Continue"); host.Wait(2))
        {
            player.Tap("Continue");
            PrizesSeen++;
        }
    }

    public void Climb() => Swipe(-400);

    public void Swipe(float up)
    {
        player.Drag(new Vector2(30, 1000), new Vector2(0, up));
        host.Wait(1.2f);
    }
}
