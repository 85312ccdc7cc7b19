namespace Ringhold.Game;

/// <summary>The currencies. A value's name is the code by which the backend and all tables know it.</summary>
public enum CurrencyType
{
    None,
    GI,

    /// <summary>Gems.</summary>
    GM,

    /// <summary>Gold.</summary>
    GD,

    /// <summary>The price of products that are granted when pressed; never a balance.</summary>
    RM,

    /// <summary>Gold keys.</summary>
    GK,

    /// <summary>Silver keys.</summary>
    SK,

    /// <summary>Turret blueprints, which also level drones.</summary>
    TB,

    /// <summary>Revive kits.</summary>
    RK,

    /// <summary>Account experience.</summary>
    XP,

    /// <summary>Barricade blueprints.</summary>
    BB,

    /// <summary>Support-staff blueprints.</summary>
    SB,

    /// <summary>Random blueprints: never a balance, but split over the three kinds when paid.</summary>
    RB,
    MP,

    /// <summary>Daily mission points, which go to their track and never to the wallet.</summary>
    DP,

    /// <summary>Weekly mission points, likewise.</summary>
    WP,

    /// <summary>Golden blueprints, kept in the player's read-only data.</summary>
    GB,

    /// <summary>Energy.</summary>
    EN,
}

public enum CurrencyEditMode
{
    Add,
    Subtract,
}

/// <summary>Where a currency is listed: the bag shows items and consumables.</summary>
public enum CurrencyItemType
{
    None,
    Item,
    Consumable,
    SimpleCurrency,
    Other,
}
