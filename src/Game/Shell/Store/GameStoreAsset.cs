namespace Game;

/// <summary>The pictures that the game's products share.</summary>
public class GameStoreAsset : DataObject
{
    [Stored]
    public Sprite? defaultIcon;

    public static GameStoreAsset? Load() => Resources.Load<GameStoreAsset>("GameAssets/GameStore");
}
