using System.Globalization;

namespace Ringhold.Game;

/// <summary>One row of the mailbox.</summary>
public sealed class MailUIItem : Component
{
    private Mail? _mail;

    public required Label titleText { get; init; }

    public required Label DateText { get; init; }

    public required Button claimButton { get; init; }

    /// <summary>The word on the claim button, which says when there is nothing left to take.</summary>
    public required Label claimText { get; init; }

    /// <summary>Shown once the mail is no longer new, and so drawn as the mark of a claimed one.</summary>
    public required Node newMailIndicator { get; init; }

    /// <summary>The first reward.</summary>
    public required Image icontypeOfMail { get; init; }

    public required Node plusIconForExtraRewards { get; init; }

    /// <summary>The second reward and those after it.</summary>
    public required IReadOnlyList<Image> extraRewardIcons { get; init; }

    public required Node dotdotdotToShowThereAreMoreRewardsThatCantBeShownDueToLackOfSpace { get; init; }

    public void Setup(Mail mail)
    {
        _mail = mail;
        Node.Name = mail.id;
        SetUpExtraIcons(mail);
        icontypeOfMail.Sprite = mail.mailRewards.FirstOrDefault()?.GetIcon();
        titleText.Text = mail.title;
        DateText.Text = mail.sentDate.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        newMailIndicator.Active = !mail.isNew;
        plusIconForExtraRewards.Active = mail.mailRewards.Count > 1;
        dotdotdotToShowThereAreMoreRewardsThatCantBeShownDueToLackOfSpace.Active =
            extraRewardIcons.Count < mail.mailRewards.Count;
        claimButton.Interactable = !mail.hasClaimed;
        claimText.Text = mail.hasClaimed ? "Claimed" : "Claim";
    }

    public void ClaimReward() => _mail?.ClaimReward();

    protected override void OnCreate() => claimButton.Clicked.Bind(ClaimReward);

    private void SetUpExtraIcons(Mail mail)
    {
        foreach (var (index, icon) in extraRewardIcons.Index())
        {
            icon.Sprite = mail.mailRewards.ElementAtOrDefault(index + 1)?.GetIcon();
            icon.Node.Active = icon.Sprite is not null;
        }
    }
}
