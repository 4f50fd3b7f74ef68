/*
 * Pairs each gun model with its menu texts and derives the sprite paths from the model's letter.
 */
namespace Rustfall.Content;

/// <summary>How the menus name and picture a gun.</summary>
internal sealed record GunLook(GunModel Model, string Kind)
{
    public static readonly IReadOnlyList<GunLook> All =
    [
        new(GunModel.M, "Assault rifle"),
        new(GunModel.H, "Machine gun"),
        new(GunModel.S, "Spread gun"),
        new(GunModel.F, "Flamethrower"),
        new(GunModel.L, "Laser rifle"),
        new(GunModel.C, "Homing rockets"),
    ];

    public string Letter => Model.Letter.ToUpperInvariant();
    public string Name => "Gun " + Letter;
    public string FullName => $"{Name}  <color=#a9b4d8>{Kind}</color>";
    public Sprite Picture => "heroes/guns/" + Model.Letter;
    public Sprite PlusPicture => "heroes/guns/" + PlusName;
    public Sprite Icon => "fx/shots/" + Model.Letter;
    public Sprite PlusIcon => "fx/shots/" + PlusName;

    /// <summary>
    /// Gun M has no Plus art, so both of its variants share one path; the others get "Plus" after
    /// the letter.
    /// </summary>
    private string PlusName => Model == GunModel.M ? Model.Letter : Model.Letter + "Plus";

    public static Sprite OwnedPicture(int gunID)
    {
        // An id that no model claims falls back to the first entry, gun M.
        var look = All.FirstOrDefault(gun => gun.Model.Has(gunID)) ?? All[0];
        return look.Model.OwnsPlus ? look.PlusPicture : look.Picture;
    }
}
