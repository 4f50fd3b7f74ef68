namespace Rustfall.Game;

/// <summary>What the inventory shows of one upgrade: its next level, that level's price, and a dot per level bought.</summary>
public sealed record UpgradeRow(Label info, Label price, Node[] dots)
{
    public void SetTexts(string infoText, string priceText) => (info.Text, price.Text) = (infoText, priceText);

    public void ShowDots(int count)
    {
        if (count > dots.Length)
            return;
        for (var i = 0; i < dots.Length; i++)
            dots[i].Active = i < count;
    }
}
