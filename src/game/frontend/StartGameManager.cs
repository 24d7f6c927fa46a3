namespace Satchel.Frontend;

/// <summary>The older start screen: three panels and ten level buttons. It records the choice and loads nothing.</summary>
public sealed class StartGameManager : Behaviour
{
    public GameObject? startGameCanvas;
    public GameObject? selectLevelCanvas;
    public GameObject? loadingGameCanvas;

    /// <summary>The level chosen, 1 to 10.</summary>
    public int Level;

    public void startGame()
    {
        SceneRefs.Hide(startGameCanvas);
        SceneRefs.Show(selectLevelCanvas);
    }

    public void selectLevel() => loadingGame();

    public void loadingGame()
    {
        SceneRefs.Hide(selectLevelCanvas);
        SceneRefs.Show(loadingGameCanvas);
    }

    public void LevelOne() => Choose(1);

    public void LevelTwo() => Choose(2);

    public void LevelThree() => Choose(3);

    public void LevelFour() => Choose(4);

    public void LevelFive() => Choose(5);

    public void LevelSix() => Choose(6);

    public void LevelSeven() => Choose(7);

    public void LevelEight() => Choose(8);

    public void LevelNine() => Choose(9);

    /// <summary>The tenth button records its level but, unlike the others, leaves "LevelKey" as it was.</summary>
    public void LevelTen()
    {
        Level = 10;
        loadingGame();
    }

    protected override void Start()
    {
        SceneRefs.Show(startGameCanvas);
        SceneRefs.Hide(selectLevelCanvas);
    }

    private void Choose(int number)
    {
        Level = number;
        Engine.Store.SetInt(StoreKeys.LevelKey, number);
        loadingGame();
    }
}
