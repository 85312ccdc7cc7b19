namespace Ringhold.Game;

/// <summary>Lights the chosen one of a row of buttons and shows its page. The first is chosen at the start.</summary>
public sealed class TabStrip : Component
{
    public required IReadOnlyList<Node> Buttons { get; init; }

    /// <summary>One for each button; null where the owner answers <see cref="Selected"/> itself.</summary>
    public required IReadOnlyList<Node?> Pages { get; init; }

    public int Current { get; private set; }

    public Signal<int> Selected { get; } = new();

    public void Select(int index)
    {
        Current = index;
        Show();
        Selected.Raise(index);
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Get<Button>().Clicked.Bind(() => Select(index));
        }

        Show();
    }

    private void Show()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Get<Image>().Sprite = Theme.FaceOf(index == Current ? Tone.Plain : Tone.Dark);
            Pages[index]?.Active = index == Current;
        }
    }
}
