/*
 * Settles which role the player gets, by override or random draw, and reveals it after a roulette
 * spin or a plain wait. The ad and debug buttons can cut in with another role; the ways meet in
 * ShowResult, which registers and displays it. An impostor then just waits, while a crewmate also
 * sits through WhosTheImpostorPanel. Both go on to StartSendingResult, which publishes the role
 * and starts a fade with CompleteSendResult, where the popup closes and Begin's callback gets the
 * role. These steps share the result field.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Haptics;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Session;

/// <summary>Draws the player's role, shows it, and hands it to the round behind a fade.</summary>
public sealed class RoleSelectionPopup : Popup
{
    public Action? ResultShownEvent;
    public Action? OnImpostorSelected;
    public Action? OnCrewmateSelected;
    public Action? OnWhosTheImpostorStart;
    public required Button impostorAdButton;
    public required Button crewmateDebugButton;
    public required CanvasGroup resultCanvasGroup;
    public required Text resultText;
    public required Image resultIcon;
    public required WhosTheImpostorPanel whosTheImpostor;
    public required PlayerRoleVariable roleVariable;

    /// <summary>While it is up, the hand-over to the round waits.</summary>
    public required FlagVariable lockPopupVar;

    public required Sprite impostorIcon;
    public required Sprite friendIcon;
    public float nonRouletteWait = 1;
    public float rouletteShowTime = 0.5f;
    public float impostorWaitTime = 2;
    public float crewmateWaitTime = 1;
    public required SceneObject rouletteReference;
    /// <summary>
    /// Only what the strip displays. The result is settled before the spin, so one impostor among
    /// five items does not make the odds one in five.
    /// </summary>
    public PlayerRole[] rouletteItems =
        [PlayerRole.Crewmate, PlayerRole.Crewmate, PlayerRole.Crewmate, PlayerRole.Crewmate, PlayerRole.Impostor];

    private Action<PlayerRole>? resultCallback;
    private PlayerRole result;
    /// <summary>
    /// Set by the click, not by a finished video, so an ad that was broken off is still reported as
    /// clicked.
    /// </summary>
    private bool clickedAd;
    private RoleRoulettePopup? roulettePopup;

    private static RoleRandomizer roleRandomizer => ProgressManager.Instance.roleRandomizer;

    /// <summary>
    /// Without the roulette an override must be given, since reading the missing value throws. With
    /// the roulette, a null override means a random draw and also brings up the ad button.
    /// </summary>
    public void Begin(Action<PlayerRole> resultCallback, PlayerRole? sessionModeOverride, bool showRoulette)
    {
        this.resultCallback = resultCallback;
        impostorAdButton.SceneObject.Active = sessionModeOverride is null;
        crewmateDebugButton.SceneObject.Active = sessionModeOverride is null && Device.IsDebug;
        result = showRoulette ? sessionModeOverride ?? roleRandomizer.GetNewRandom() : sessionModeOverride!.Value;
        if (showRoulette) ShowRoulette();
        else Wait.ForSecondsThenDo(nonRouletteWait, () => ShowResult(result, wasResultNatural: true));
    }

    public void OnImpostorAdComplete() => ShowResult(PlayerRole.Impostor, wasResultNatural: false);

    protected override void OnStart()
    {
        impostorAdButton.Clicked += OnClickedImpostorAd;
        crewmateDebugButton.Clicked += OnClickedCrewmateDebug;
        resultText.SceneObject.Active = whosTheImpostor.SceneObject.Active = false;
    }

    /// <summary>
    /// Passing true brings back only the ad button; the debug button stays hidden once it has been
    /// switched off.
    /// </summary>
    private void SetButtonsEnabled(bool value)
    {
        impostorAdButton.SceneObject.Active = value;
        if (!value) crewmateDebugButton.SceneObject.Active = false;
    }

    private void ShowRoulette()
    {
        // The local variable keeps this very popup for the callbacks below, because the field may
        // be null or hold a later roulette by the time they run.
        var roulette = roulettePopup = Spawn<RoleRoulettePopup>();
        roulette.SceneObject.Position = rouletteReference.Position;
        roulette.strip.Setup(rouletteItems);
        roulette.strip.SpinTo(result, () =>
        {
            DeviceVibration.Instance.Vibrate(400);
            Wait.ForSecondsThenDo(rouletteShowTime, () =>
            {
                // A button may have closed this roulette during the wait and chosen another way
                // on; its drawn result must then not be shown as well.
                if (roulette.IsClosed) return;
                CloseRoulette();
                ShowResult(result, wasResultNatural: true);
            });
        });
    }

    private void CloseRoulette()
    {
        roulettePopup?.CloseOnce();
        roulettePopup = null;
    }

    private void OnClickedImpostorAd()
    {
        CloseRoulette();
        clickedAd = true;
        SetButtonsEnabled(false);
        AdsManager.Instance.RunVideoAd(watched =>
        {
            if (watched == AdWatched.True)
            {
                OnImpostorAdComplete();
                return;
            }
            SetButtonsEnabled(true);
            // Spins again to the result already drawn. No new draw is made, so breaking off an ad
            // cannot change the role.
            ShowRoulette();
        }, calledOnRound: true, cancelInterstitialThisRound: true);
    }

    private void OnClickedCrewmateDebug()
    {
        CloseRoulette();
        ShowResult(PlayerRole.Crewmate, wasResultNatural: false);
    }

    /// <summary>
    /// The natural flag is true for a draw or an override, and false for a role got through the ad
    /// or the debug button.
    /// </summary>
    private void ShowResult(PlayerRole role, bool wasResultNatural)
    {
        // Replaces the drawn role, so that the delayed steps send the one displayed. A crewmate
        // draw followed by a watched ad goes out as Impostor.
        result = role;
        roleRandomizer.RegisterResult(role, wasResultNatural);
        (resultText.Value, resultIcon.Sprite) = role switch
        {
            PlayerRole.Crewmate => ("Friend", friendIcon),
            PlayerRole.Impostor => ("Impostor", impostorIcon),
            _ => throw new InvalidOperationException($"A round cannot be played as {role}."),
        };
        resultText.SceneObject.Active = true;
        SetButtonsEnabled(false);
        ResultShownEvent?.Invoke();

        if (role == PlayerRole.Impostor)
        {
            OnImpostorSelected?.Invoke();
            Wait.ForSecondsThenDo(impostorWaitTime, StartSendingResult);
            return;
        }
        OnCrewmateSelected?.Invoke();
        Wait.ForSecondsThenDo(crewmateWaitTime, () =>
        {
            OnWhosTheImpostorStart?.Invoke();
            resultCanvasGroup.TweenAlpha(0, 0.25f);
            whosTheImpostor.Show(StartSendingResult);
        });
    }

    private void StartSendingResult()
    {
        // Set before the tutorials are checked, so that a check which looks at the role finds the
        // new one.
        roleVariable.Value = result;
        TutorialSystemManager.Instance.CheckTutorials();
        Wait.Until(() => !lockPopupVar.IsUp, () =>
        {
            var fade = Spawn<FadeOverlayPopup>();
            fade.Transition(CompleteSendResult, fade.Close);
        });
    }

    private void CompleteSendResult()
    {
        // Taken and cleared before the call, so the callback cannot be invoked a second time. The
        // popup is closed first, so the receiver starts with it already closing.
        var callback = resultCallback;
        resultCallback = null;
        Close();
        callback?.Invoke(result);

        var analytics = AnalyticsManager.Instance.Adapter;
        analytics.LogEvent(clickedAd ? AnalyticsNames.ImpostorAdClicked : AnalyticsNames.ImpostorAdDeclined);
        analytics.LogMultiParamsEvent(AnalyticsNames.RoleSelectionPopupClosed, ("role", result.ToString()), ("clicked_ad", clickedAd));
    }
}
