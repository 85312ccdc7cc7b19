/*
 * Merges the published mails with the player's stored record, lists them as rows and pays their
 * rewards. OnLogin starts both loads, and the merge runs when both have arrived. OnCreate binds
 * DisplayMails to the record's Changed signal, so the merge, AddMail and Claim only change the
 * record and leave the redrawing to that signal.
 */
namespace Ringhold.Game;

/// <summary>The mailbox: the published mails, merged by id with what the player has stored about them.</summary>
public sealed class MailManager : Component
{
    private const string serverMailKey = "mailKeyVandrel";
    private const string TableKey = "MailDatasJson";

    private readonly SavedRecord<MailList> saved =
        new(serverMailKey, serverMailKey + " progress updated successfully!");

    private readonly Claim claim = new();
    /// <summary>
    /// Keeps mails empty before the merge, so that a stored mail can be neither shown nor claimed
    /// until it has been matched with the published list.
    /// </summary>
    private bool isMerged;

    public static MailManager Instance { get; private set; } = null!;

    /// <summary>Empty until both the published and the stored list have arrived.</summary>
    public IReadOnlyList<Mail> mails => isMerged ? saved.Value : [];

    public required Func<MailUIItem> mailItemTemplate { get; init; }

    public required Node mailListParent { get; init; }

    public required Node notificationIcon { get; init; }

    public void OnLogin()
    {
        saved.Load();
        TitleDataFetcher.ReadTable<List<Mail>>(TableKey, readLocal: false, published => saved.WhenLoaded(() =>
        {
            // Set before the record is replaced, because the redraw that follows reads mails,
            // which would otherwise still be empty.
            isMerged = true;
            // The result follows the published list, so a stored mail whose id is no longer
            // published drops out of the record.
            saved.Replace(stored => [.. published.Select(mail => WithStateFrom(stored, mail))]);
        }));
    }

    public void AddMail(Mail mail) => saved.Change(list => list.Add(mail));

    public void DisplayMails()
    {
        // Hidden first, because they are only destroyed at the end of the frame.
        mailListParent.Children.ToList().ForEach(row => row.Hide());
        mailListParent.DestroyChildren();
        foreach (var mail in mails)
        {
            var row = mailItemTemplate();
            mailListParent.AddChild(row.Node);
            row.Setup(mail);
        }

        notificationIcon.Active = mails.Any(mail => mail.isNew);
    }

    /// <summary>Grants a mail's gear and currencies and marks it claimed, all or nothing.</summary>
    public void Claim(string id)
    {
        // An unknown id gives null, which fails the pattern just as a claimed mail does, so a
        // repeated click ends here.
        if (mails.FirstOrDefault(mail => mail.id == id) is not { hasClaimed: false } mail)
        {
            return;
        }

        var currencies = mail.mailRewards.Where(reward => reward.rewardType == MailRewardType.Currency)
            .Aggregate(new Payout(), (payout, reward) => payout.Add(reward.rewardName, reward.rewardAmount));
        var claimed = mail with { isNew = false, hasClaimed = true };
        claim.Run(
            () =>
            {
                // gearToGive creates new pieces each time it is read, so it should be read just
                // once per grant.
                GearsManager.Instance.GrantGearInstances(mail.gearToGive, GearsManager.Instance.GetPlayerInventory);
                currencies.Grant();
                // Replaces by id in the list as it stands when this runs, leaving the other mails
                // as they are.
                saved.Replace(list => [.. list.Select(other => other.id == id ? claimed : other)]);
            },
            onPaid: () => RewardsPopUpManager.Instance.Show(mail.mailRewards.Select(TileOf)));
    }

    protected override void OnCreate()
    {
        Instance = Singleton.Keep(Instance, this);
        saved.Changed.Bind(DisplayMails);
    }

    /// <summary>
    /// Texts and rewards come from the published mail and only the player's state from the stored
    /// one, so an edited mail shows its new content but stays claimed. For an unknown id the state
    /// is set afresh, whatever the published table says about it.
    /// </summary>
    private static Mail WithStateFrom(MailList stored, Mail published) =>
        stored.Find(mail => mail.id == published.id) is { } known
            ? published with { isNew = known.isNew, hasClaimed = known.hasClaimed, sentDate = known.sentDate }
            : published with { isNew = true, hasClaimed = false, sentDate = Time.UtcNow };

    private static PreRewardPopUp TileOf(MailReward reward) =>
        new(reward.rewardName, reward.rewardAmount, reward.rewardType == MailRewardType.Gear, reward.rarity);

    private sealed class MailList : List<Mail>, IValidated
    {
        public void OnValidate()
        {
            // The id lookups read each entry without a null check, so a list with an empty entry
            // is refused here.
            if (Exists(mail => mail is null))
            {
                throw new InvalidDataException("A mail is empty.");
            }
        }
    }
}
