namespace Ringhold.Harness;

// Choice cards and action cards.
public sealed partial class Rig
{
    /// <summary>Drags a card of the hand to the middle of the screen, if a finger can reach it.</summary>
    public void PlayCard(CheckActionCard slot)
    {
        if (Canvases.PointOn(slot.Grip) is { } point)
        {
            Drag(point, Screen.Center);
        }
    }

    /// <summary>Lays the action card of that name on the field, taps it and takes it.</summary>
    public void TakeCard(string name)
    {
        var drop = ObjectPooler.Instance.GetPooledObject(ActionCardItemDrop.Key)
            ?? throw new StuckException("No pick-up is free.");
        drop.Get<ActionCardItemDrop>().customCardName = name;
        drop.Position = new Vector2(5f, 6f);
        drop.Show();
        TapWorld(drop.Position);
        Tap("Take");
        Wait(0.4f);
    }

    /// <summary>Picks up the action card of that name and plays it.</summary>
    public void TakeAndPlayCard(string name)
    {
        TakeCard(name);
        PlayCard(ActionCardSystem.instance.cardinHands.First(slot => slot.actionCardInstance?.name == name));
    }

    /// <summary>Raises a level-up that is sure to offer the option of that name, and taps its card.</summary>
    public void PickChoice(string name)
    {
        var choices = ChoiceSystem.Instance;
        var option = choices.turretOptions.Concat(choices.skillOptions).First(option => option.name == name);
        var weight = option.weight;
        option.weight = 1e9f;
        choices.SetupChoices(firstPrompt: false);
        WaitUntil(() => choices.options.Contains(option), timeout: 1f);
        option.weight = weight;
        Tap(choices.managerWeaponsUI.choiceUis.First(card => card.choiceKey == name).btn);
    }
}
