namespace Rustfall.Content;

/// <summary>How the menus present a kind of counted stock. Listed in the order of <see cref="LoadoutManager.Item"/>.</summary>
internal sealed record Supply(LoadoutManager.Item Item, string Title, string Icon, string Use)
{
    public static readonly IReadOnlyList<Supply> All =
    [
        new(LoadoutManager.Item.Bomb, "GRENADES", "grenade", "Press G to blast a crowd.\nRestock in the loadout."),
        new(LoadoutManager.Item.HP, "POTIONS", "potion", "Press H to heal in a fight.\nRestock in the loadout."),
    ];

    public string StockKey => LoadoutManager.StockKey(Item);
}
