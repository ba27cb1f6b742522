namespace Tessark.Ui;

/// <summary>Lets a prototype carry a sprite, so that the sprite can be loaded by the prototype's name.</summary>
public class SpriteReference : Component
{
    [Stored]
    public Sprite? sprite;
}
