/*
 * Stocks the shell's store with fixture products and sets the rules by which each class of product
 * is sold. Activate supplies the list, and the three helpers below it fix the class, the second
 * picture and the ownership of a product. The overrides then choose cost, selection, menu button
 * and purchase effect by class, leaving the rest to the base class. Tests can fetch a product by
 * its id.
 */
using Game;
using LastLane.Content;
using static LastLane.Harness.FixtureWares;

namespace LastLane.Harness;

/// <summary>
/// A store with something to sell: ten charms drawn at random, hats with prices of their own, and five places.
/// The charms and hats share a button of the main menu.
/// </summary>
public class FixtureStoreManager : GameStoreManager
{
    public const int PlaceCost = 100;

    private static readonly ParticleEffect Shower = new()
    {
        Material = Material.Ui,
        Bursts = [new(0, 90)],
        Shape = EmitterShape.Sphere(60),
        InWorldSpace = false,
        Life = (1.4f, 2.4f),
        Speed = (900, 2200),
        Drag = 2.5f,
        Gravity = 700,
        Size = (16, 30),
        Spin = (-360, 360),
        Colours = [Theme.Gold, Theme.Danger, Theme.Go, Theme.Info],
        SizeOverLife = [1, 1, 1, 0],
    };

    /// <summary>
    /// Built on the first request and kept, so later purchases share one object.
    /// </summary>
    private SceneObject? confetti;

    public override string CombinedMenuSubtitle => GetProductClassMenuSubtitle(ProductClass.Basic);

    /// <summary>
    /// Throws the same KeyNotFoundException whether the id is unknown or there is no product list
    /// yet.
    /// </summary>
    public Product this[string id] =>
        ProductList?.Find(product => product.Id == id) ?? throw new KeyNotFoundException(id);

    /// <summary>
    /// Premium has no cost as a class: IndividualCost refers to the price that each hat carries.
    /// Places cost 100 apiece, and other classes fall back on the base class.
    /// </summary>
    public override int GetProductClassCost(ProductClass productClass) =>
        productClass switch
        {
            ProductClass.Premium => IndividualCost,
            ProductClass.Environment => PlaceCost,
            _ => base.GetProductClassCost(productClass),
        };

    public override SelectMode GetProductClassSelectMode(ProductClass productClass) =>
        productClass == ProductClass.Premium ? SelectMode.Single : base.GetProductClassSelectMode(productClass);

    /// <summary>
    /// Tests for the one exception, so Special shares the combined button as well as the charms and
    /// hats.
    /// </summary>
    public override bool UseCombinedButtonForProductClass(ProductClass productClass) =>
        productClass != ProductClass.Environment;

    public override bool ShowPurchaseEffect(ProductClass productClass) => productClass != ProductClass.Basic;

    /// <summary>
    /// The class is ignored, as one effect serves them all. The emitter runs on unscaled time, so
    /// it goes on playing while game time is stopped.
    /// </summary>
    public override SceneObject? GetPurchaseEffectObject(ProductClass productClass) =>
        confetti ??= Prototype.Build(
            "Confetti",
            root => root.Add<ParticleEmitter>(emitter => (emitter.Effect, emitter.UsesUnscaledTime) = (Shower, true))
        );

    // Names that read the same in every language spare the fixture texts of its own.
    protected override List<Product> Activate() =>
        [
            Charm("Bruno", Icons.Zombie, owned: true),
            Charm("Yorick", Icons.Skull),
            Charm("Fuego", Icons.Flame, owned: true),
            Charm("Amor", Icons.Heart),
            Charm("Stella", Icons.Star),
            Charm("Trio", Icons.Bullets),
            Charm("Champion", Icons.Trophy),
            Charm("Eureka", Icons.Bulb),
            Charm("Bingo", Icons.Target),
            Charm("Tempo", Icons.Stopwatch),
            Hat("Sheriff", Stetson, 0),
            Hat("Party", PaperCone, 20),
            Hat("Rookie", Cap, 40),
            Hat("Gentleman", Topper, 60),
            Hat("Olaf", HornedHelmet, 120),
            Hat("Majesty", Crown, 250),
            Hat("Merlin", WizardHat, 500),
            Place("Arizona", Landscape(sky: 0xFF9E6D, hills: 0xC2543D, ground: 0xE8B04F), owned: true),
            Place("Alaska", Landscape(sky: 0x7FD0FF, hills: 0x5C7FD6, ground: 0xEAF4FF), owned: true),
            Place("Amazonas", Landscape(sky: 0xB8F0C0, hills: 0x2F8F5B, ground: 0x7ED321)),
            Place("Mars", Landscape(sky: 0x4B3F8F, hills: 0xA83A4E, ground: 0xFF7A2E)),
            Place("Atlantis", Landscape(sky: 0x2FC5D8, hills: 0x2A6FB8, ground: 0xF4E9CD)),
            new(this, "Secret", "Secret", Icons.Lock, null, ProductClass.Special),
        ];

    /// <summary>
    /// The name is passed twice and so serves as the id too: the indexer finds this product under
    /// "Bruno".
    /// </summary>
    private Product Charm(string name, Sprite icon, bool owned = false) =>
        new(this, name, name, icon, Icons.Gift, ProductClass.Basic, owned);

    /// <summary>
    /// A price of 0 means owned from the start: Sheriff is, while Party at 20 has to be bought.
    /// </summary>
    private Product Hat(string name, Sprite icon, int price) =>
        new(this, name, name, icon, icon, ProductClass.Premium, price == 0, price);

    /// <summary>
    /// Takes no price, since GetProductClassCost sets one for the whole class.
    /// </summary>
    private Product Place(string name, Sprite icon, bool owned = false) =>
        new(this, name, name, icon, null, ProductClass.Environment, owned);
}
