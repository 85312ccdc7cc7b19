/*
 * Builds the mail pop-up, its menu entry and the MailManager that fills the list. Row is not
 * called here but given to the manager as a template, which DisplayMails calls once for each mail
 * at every redraw. The row it returns has its parts linked but empty, and MailUIItem.Setup fills
 * them in.
 */
namespace Ringhold.Game;

/// <summary>The mailbox and its entry on the menu.</summary>
public sealed class MailSetup
{
    private const int ExtraIcons = 3;

    public MailSetup(Stage stage, MenuSetup menu)
    {
        var rows = Ui.Column(16);
        var screen = stage.PopUps.AddChild(Ui.ClosablePopUp("Mail", Ui.List(rows).Height(1040)));
        // Comes after the pop-up, whose Show it opens, and before the manager, whose notification
        // badge hangs on it.
        var entry = menu.AddEntry(MenuSide.Left, "Mail", "rewards/mail", screen.Show);
        Manager = stage.Add(new MailManager
        {
            mailItemTemplate = Row,
            mailListParent = rows,
            notificationIcon = entry.AddChild(Ui.Badge().Hidden()),
        });
    }

    public MailManager Manager { get; }

    private static MailUIItem Row()
    {
        // Created without a sprite; MailUIItem shows only as many as the mail has further rewards
        // with an icon.
        List<Node> extras = [.. Enumerable.Range(0, ExtraIcons).Select(_ => Ui.Icon((Sprite?)null, 68))];
        var plus = Ui.Text("+", Theme.HeadingSize).Width(40);
        var more = Ui.Text("...", Theme.HeadingSize).Width(56);
        // The Ref and out variables collect the parts that the MailUIItem below needs, so the card
        // has to be built first.
        var row = Ui.Card(Ui.Row(22,
                Ui.Well(Ui.Icon((Sprite?)null, 124).Ref(out Image first)).Size(164),
                Ui.Column(0,
                    Ui.Text("").Aligned(Anchors.Left).Ref(out Label title),
                    Ui.Body("", size: Theme.SmallSize).Aligned(Anchors.Left).Ref(out Label date),
                    Ui.Row(8, [plus, .. extras, more]).Justify(0f).Height(76)).Flex(),
                Ui.Box(Ui.ClaimButton(new(220, 112), out var word, out var claimed).Ref(out Button claim)).Width(220))
            .Margin(new Insets(26, 10, 26, 18)));
        return row.Height(236).Add(new MailUIItem
        {
            titleText = title,
            DateText = date,
            claimButton = claim,
            claimText = word,
            newMailIndicator = claimed,
            icontypeOfMail = first,
            plusIconForExtraRewards = plus,
            extraRewardIcons = [.. extras.Select(icon => icon.Get<Image>())],
            dotdotdotToShowThereAreMoreRewardsThatCantBeShownDueToLackOfSpace = more,
        });
    }
}
