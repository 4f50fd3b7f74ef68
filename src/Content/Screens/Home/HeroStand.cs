/*
 * Builds the home screen's pedestal and the large hero figures, which the inventory reuses through
 * AddFigure. AddTo creates one hidden figure per playable hero, and Show then hands the equipped
 * character's id to ShowOnly, along with the heroes and the name label.
 */
using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Content;

/// <summary>The pedestal at the left of the screen, with a hidden figure for each playable character.</summary>
internal sealed record HeroStand(Node Node, Label Name, LoadoutManager.Character[] Heroes)
{
    public static readonly CharacterID[] Playable = [CharacterID.Meii, CharacterID.Gordon];

    /// <summary>
    /// Lower-cases the enum name, so Gordon gives "heroes/gordon"; renaming an enum value would
    /// therefore change the path of its art.
    /// </summary>
    public static string RigOf(CharacterID hero) => "heroes/" + hero.ToString().ToLowerInvariant();

    public static HeroStand AddTo(Node parent)
    {
        var stand = parent.Child("Hero stand", 200, 634);
        stand.AddImage("ui/home/pedestal");
        var heroes = Array.ConvertAll(
            Playable,
            hero => new LoadoutManager.Character(
                hero,
                hero.ToString().ToUpperInvariant(),
                AddFigure(stand, hero, 0, 2).Scaled(0.95f)
            )
        );
        var name = stand
            .AddImage("ui/home/namePlate", 0, 49, 152, 42)
            .Node.AddText("", 0, -1, 124, Lettering.Title(25));
        return new HeroStand(stand, name, heroes);
    }

    /// <summary>A hidden large figure that holds the equipped gun.</summary>
    public static Node AddFigure(Node parent, CharacterID hero, float x, float y)
    {
        // Starts hidden, so the caller decides when it appears.
        var figure = parent.Child(hero.ToString(), x, y).Hidden();
        var skeleton = figure.AddRig(RigOf(hero) + "-large", "pose");
        skeleton.InRealTime = true;
        // Follows the saved gun id, so the figure changes guns when another one is equipped,
        // without being rebuilt.
        figure.Add(
            new Watch(
                () => Prefs.GetInt(PlayerPrefContext.GUN_EQIPED),
                gun => skeleton.Attach("gun", GunLook.OwnedPicture(gun))
            )
        );
        return figure;
    }

    public void Show(int characterID) => LoadoutManager.Character.ShowOnly(Heroes, characterID, Name);
}
