namespace Ringhold.Engine;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by the finger or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed.Raise(value);
            }
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
