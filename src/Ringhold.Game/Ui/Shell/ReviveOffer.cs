/*
 * Presents the choice between reviving and giving up, with a countdown. UIManager opens it with
 * the player's current means, feeds it the remaining time on each update while IsOpen holds, and
 * closes or hides it once answered. The dialog keeps no timer and no balance of its own. One
 * revive button serves both ways of paying, and the caption that is visible tells which one
 * applies.
 */
namespace Ringhold.Game;

/// <summary>The dialog that opens when the core falls. <see cref="UIManager"/> answers its buttons.</summary>
public sealed class ReviveOffer : Component
{
    public required Button reviveButton { get; init; }

    public required Button continueButton { get; init; }

    public required Label adCountdownText { get; init; }

    public required Slider TimeLeft { get; init; }

    public required Node watchingAdToRevive { get; init; }

    public required Node usingRepairKitToRevive { get; init; }

    public required Label KitCount { get; init; }

    public required Label Explanation { get; init; }

    /// <summary>
    /// Reads the offer back from the visible caption, so accepting follows what the player was
    /// shown, even if the day has changed since Open.
    /// </summary>
    public bool IsFree => watchingAdToRevive.Active;

    /// <summary>Whether the player can still answer it: it is shown, and not closed under the finger.</summary>
    public bool IsOpen => Node.Active && !Node.Get<SettlingPopUp>().IsClosing;

    /// <summary>
    /// Both captions are built into the one button. Open must run before the dialog is used, since
    /// it leaves just one of them visible.
    /// </summary>
    public static ReviveOffer Build()
    {
        var kitIcon = PlayerCurrencyManager.GetCurrencySo(CurrencyType.RK).currencyIcon;
        var screen = Ui.PopUp("Core Down!",
            Ui.Column(26,
                Ui.Box(Ui.Glow(520, Theme.Red.WithAlpha(0.5f)), Ui.Icon("icons/heart", 260),
                    Ui.Text("", 140).At(Anchors.Center, 0, 8).Ref(out Label countdown)).Height(260),
                Ui.Bar(Theme.Red).Margin(90, 0).Ref(out Slider timeLeft),
                Ui.Body("", 2, Theme.TextSize).Ref(out Label explanation),
                Ui.Button(Tone.Claim, null,
                        Ui.Text("Revive for free", 80).Ref(out var free),
                        Ui.Row(12,
                                Ui.Text("Revive", 80).Width(230),
                                Ui.Icon(kitIcon, 96),
                                Ui.Text("", 68).Width(90).Aligned(Anchors.Left).Ref(out Label kits))
                            .Ref(out var withKit))
                    .Size(620, 160).Named("Revive").Ref(out Button revive),
                Ui.Button("Give Up", Tone.Danger).Ref(out Button giveUp))).AsScreen("Revive Offer");

        // Revived, the run goes on at once, and the second tap of a double tap must not land on the field.
        return screen.With(new SettlingPopUp()).Add(new ReviveOffer
        {
            reviveButton = revive,
            continueButton = giveUp,
            adCountdownText = countdown,
            TimeLeft = timeLeft,
            watchingAdToRevive = free,
            usingRepairKitToRevive = withKit,
            KitCount = kits,
            Explanation = explanation,
        });
    }

    /// <summary>
    /// Sets everything that depends on the offer before the dialog appears. With free false and
    /// kits 0, the revive button is dead and only giving up or the countdown's end remains.
    /// </summary>
    public void Open(bool free, int kits)
    {
        watchingAdToRevive.Active = free;
        usingRepairKitToRevive.Active = !free;
        KitCount.Text = $"{kits}";
        // A free revive needs no kit, so the button works even with a count of 0.
        reviveButton.Interactable = free || kits > 0;
        Explanation.Text = free ? "Rebuild the core and the ring, and fight on.<br>Once a day it is free."
            : kits > 0 ? "Use a repair kit to rebuild the core and the ring, and fight on."
            : "Today's free revive is spent, and you have no repair kit.";
        // Goes through the pop-up component rather than showing the node directly, because IsOpen
        // also asks that component whether it is closing.
        Node.Get<SettlingPopUp>().Open();
        AudioManager.Play("warning");
    }

    public void ShowCountdown(float seconds, float total)
    {
        // Rounds down, so 29.6 shows 29 and the whole last second shows 0. UIManager calls this
        // before it checks for the end, so a time just below zero arrives here; -0.01 would floor
        // to -1 without the Max.
        adCountdownText.Text = $"{Math.Max(Maths.FloorToInt(seconds), 0)}";
        // The bar takes the share that is left, 15 of 30 giving 0.5, so total must not be zero.
        TimeLeft.Value = seconds / total;
    }
}
