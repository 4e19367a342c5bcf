using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Norvane.Duskhollow.Analytics;

namespace Gloomrun.Playtest;

/// <summary>Finds the way through the real window. It clicks until the log shows the effect, so a slow machine only makes it slower.</summary>
public sealed class WindowPlayer(RealGame game, Places places)
{
    private const int RoundPatience = 300;

    public void Click(string name) => game.Click(places[name].X, places[name].Y);

    public void OpenTab(string name) => ClickUntil($"mainMenuState: {name}", name);

    public void EnterBedroom() => ClickUntil("activeScene: Bedroom", "Bedroom");

    public void StartRound()
    {
        ClickUntil(RealGame.InRound, "Play");
        game.WaitForLog(AnalyticsNames.RoleSelectionPopupClosed);
    }

    /// <summary>Repeats the move until the round is lost, takes its coins, and returns once the menu answers.</summary>
    public void FinishRound(Action? move = null)
    {
        PressCollect(move);
        OpenTab("Settings");
    }

    /// <summary>Repeats the move until the round is lost, then presses Collect, and returns within moments of the press.</summary>
    public void PressCollect(Action? move = null)
    {
        game.WaitUntil(() => game.Analytics.Contains(AnalyticsNames.RoundFinished), move, RoundPatience);
        var waited = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(() => game.Analytics.Contains(AnalyticsNames.RegularReward), 400))
        {
            if (game.Process.HasExited || waited.Elapsed.TotalSeconds > 60) throw new PlaytestException("Collect was never pressed.");
            Click("No thanks");
            Click("Collect");
        }
    }

    /// <summary>
    /// Takes the impostor's role for a video and catches the bots from the debug panel, so the game must run with
    /// --debug. Returns once the round has ended, true if it was won; the role may still have been drawn before the click.
    /// </summary>
    public bool WinRound()
    {
        ClickUntil(RealGame.InRound, "Play");
        ClickUntil(AnalyticsNames.RoleSelectionPopupClosed, "Be the Impostor");
        if (!game.Analytics.Contains("role=Impostor")) return false;
        // Bots caught before the round begins would not end it.
        game.WaitUntil(() => game.Analytics.Contains(AnalyticsNames.RoundStart));
        ClickUntil(AnalyticsNames.RoundFinished, "Debug", "Catch the bots", "Done");
        return Regex.IsMatch(game.Analytics, $"{AnalyticsNames.RoundFinished} won=True");
    }

    /// <summary>Skips the shop after a round, and returns at once, before the screen after it takes a click.</summary>
    public void SkipShop() => ClickUntil(AnalyticsNames.PostRoundShopSkipped, "No thanks");

    private void ClickUntil(string logged, params string[] names) =>
        game.WaitUntil(() => game.Log.Contains(logged) || game.Analytics.Contains(logged), () => Array.ForEach(names, Click));
}
