namespace Rustfall.Content;

/// <summary>How the menus present a kind of counted stock. Listed in the order of <see cref="LoadoutManager.Item"/>.</summary>
internal sealed record Supply(LoadoutManager.Item Item, string Title, string Icon, string StockKey, string Use)
{
    public static readonly IReadOnlyList<Supply> All =
    [
        new(
            LoadoutManager.Item.Bomb,
            "GRENADES",
            "grenade",
            PlayerPrefContext.TOTAL_GRENADE,
            "Press G to blast a crowd.\nRestock in the loadout."
        ),
        new(
            LoadoutManager.Item.HP,
            "POTIONS",
            "potion",
            PlayerPrefContext.TOTAL_HP,
            "Press H to heal in a fight.\nRestock in the loadout."
        ),
    ];
}
