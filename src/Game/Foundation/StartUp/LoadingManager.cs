namespace Rustfall.Game;

/// <summary>Every move between home and a stage passes here, which makes it the place to forget the last stage.</summary>
public sealed class LoadingManager : Component
{
    public required Image imgBackground;
    public required Label textTip;
    public required Sprite[] arrSprite;
    public required string[] tips;

    protected override void OnStart()
    {
        Time.Scale = 1;
        imgBackground.Sprite = Dice.Looks.Pick(arrSprite);
        textTip.Text = Dice.Looks.Pick(tips);
        MusicManager.current.StopMusic();
        GameContext.Reset();

        if (GameContext.isTryRoom)
            LevelLoader.current.LoadLevel(SceneNames.TryRoom);
        else
            LevelLoader.current.LoadLevel(ScenesIndex.sceneIndex);
    }
}
