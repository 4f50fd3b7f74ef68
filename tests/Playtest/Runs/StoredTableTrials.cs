using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Playtest;

/// <summary>
/// Buys upgrades, then damages in turn each table of the save that holds them, and sees that the game plays on with
/// every level bought. Throws a <see cref="GameFault"/> when one is lost.
/// </summary>
public static class StoredTableTrials
{
    private static readonly string[] Tables = [SaveDataGun.Key, SaveDataAmmo.Key, SaveDataPlayer.Key];

    /// <summary>Not a table, one that fails a range check, and none at all.</summary>
    private static readonly string[] Damage =
    [
        "{ \"guns\": [ 1",
        """{ "ammos": [ { "GunID": 2, "BaseAmmo": -1 } ] }""",
        "",
    ];

    public static string All()
    {
        var game = TestGame.InHome((TOTAL_COIN, 500_000), (GUN_S_UNLOCK, 1), (CHAR_GORDON_UNLOCK, 1));
        game.ClickAll([
            "INVENTORY",
            "Upgrade damage",
            "SPECIAL GUNS",
            .. Enumerable.Repeat("Upgrade damage", 2),
            .. Enumerable.Repeat("Upgrade ammo", 3),
            "CHARACTERS",
            "Meii",
            .. Enumerable.Repeat("Upgrade health", 2),
            .. Enumerable.Repeat("Upgrade skill", 4),
        ]);
        var bought = InPlay();
        foreach (var key in Tables)
        {
            foreach (var damage in Damage)
            {
                Prefs.SetString(key, damage);
                game.Restart();
                game.ReturnHome();
                if (!InPlay().SequenceEqual(bought))
                    throw new GameFault(
                        $"a damaged {key} in the save lost levels bought: {string.Join(" | ", InPlay())}"
                    );
            }
        }
        return $"{Tables.Length} tables in the save damaged {Damage.Length} ways each: every level bought kept";
    }

    /// <summary>The tables the game plays with, and every gun's stats as the stages take them.</summary>
    public static string[] InPlay() =>
        [
            string.Join(" ", SaveDataGun.gunContainer.guns),
            string.Join(" ", SaveDataAmmo.ammoDataContainer.ammos),
            string.Join(" ", SaveDataPlayer.playerContainer.players),
            string.Join(
                " ",
                Enumerable
                    .Range(GameContext.GUN_M, GameContext.GUN_C_PLUS - GameContext.GUN_M + 1)
                    .Select(id => GunConfig.Of(id))
                    .Select(gun => $"{gun.FireRate}/{gun.SpeedBullet}/{gun.DamageBullet}/{gun.Ammo}")
            ),
        ];
}
