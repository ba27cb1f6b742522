/*
 * Gathers the nodes of the store panel as public fields, with no logic of its own: other code
 * reads them and drives the panel through them. Each field is marked Stored and starts from Wired
 * with the same node type as the field, a pattern a new node has to follow. The fields run in
 * groups: the page and its lists, the template of one product cell, the costs and the purchase and
 * reward controls, then the effect for a product just bought. Texts and the toggles that go with
 * them are separate nodes, so setting one does not set the other.
 */
using Tessark.Ui;

namespace Template;

/// <summary>The nodes of the store panel.</summary>
public class UiDataPanelStore : UiDataStorageNodePanel
{
    [Stored]
    public UiDataStorageNodeButton backButton = Wired<UiDataStorageNodeButton>();

    /// <summary>
    /// Animates the panel's root; the purchase effect has an animate node of its own further down,
    /// purchaseEffectAnimation.
    /// </summary>
    [Stored]
    public UiDataStorageNodeAnimate rootAnimate = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeTransform gamesSectionTransform = Wired<UiDataStorageNodeTransform>();

    [Stored]
    public UiDataStorageNodeAspectRatioFitter aspectRatioFitter = Wired<UiDataStorageNodeAspectRatioFitter>();

    [Stored]
    public UiDataStorageNodeText pageTitle = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText pageSubtitle = Wired<UiDataStorageNodeText>();

    /// <summary>The pages of nine: a list whose element is a list of product cells.</summary>
    [Stored]
    public UiDataStorageNodeList pageListX9 = Wired<UiDataStorageNodeList>();

    /// <summary>
    /// The pages of four, held apart from the pages of nine, so code that fills or empties the
    /// pages has to mind which of the two lists it is working on.
    /// </summary>
    [Stored]
    public UiDataStorageNodeList pageListX4 = Wired<UiDataStorageNodeList>();

    [Stored]
    public UiDataStorageNodeList gridList = Wired<UiDataStorageNodeList>();

    /// <summary>
    /// The template cell. The nodes from productIcon to productTransform have a copy in each cell,
    /// found by identifier, so a change meant for one product goes to that cell's copy and not to
    /// the fields here.
    /// </summary>
    [Stored]
    public UiDataStorageNodeCell productCell = Wired<UiDataStorageNodeCell>();

    [Stored]
    public UiDataStorageNodeScrollViewPageSnap productsPageSnap = Wired<UiDataStorageNodeScrollViewPageSnap>();

    /// <summary>
    /// A material kept as a value, not as a node on show, so that it can be handed to whatever is
    /// to be drawn with it.
    /// </summary>
    [Stored]
    public UiDataStorageNodeMaterialValue unpurchasedProductMaterial = Wired<UiDataStorageNodeMaterialValue>();

    /// <summary>This and the six nodes below belong to the cell template; each cell has copies with their identifiers.</summary>
    [Stored]
    public UiDataStorageNodeImage productIcon = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeButton productButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText productFooter = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeText productHeader = Wired<UiDataStorageNodeText>();

    /// <summary>
    /// Goes with productHeader: the text node holds the words, and this toggle is set separately
    /// for each cell.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle productHeaderSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Takes its states from the StoreProductState enumeration, where the other selectors here are
    /// toggles with two states. Changing that enumeration therefore affects what a cell can look
    /// like.
    /// </summary>
    [Stored]
    public UiDataStorageNodeSelectorStoreProductState productState =
        Wired<UiDataStorageNodeSelectorStoreProductState>();

    [Stored]
    public UiDataStorageNodeTransform productTransform = Wired<UiDataStorageNodeTransform>();

    /// <summary>On while the class on show has one cost for all its products.</summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle costSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// One figure for the whole class on show, so it has a meaning only while costSelector is on.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText cost = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeNumberCountText currency = Wired<UiDataStorageNodeNumberCountText>();

    [Stored]
    public UiDataStorageNodeNumberText reward = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public UiDataStorageNodeButton purchaseButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText purchaseText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeButton rewardButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText rewardText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodeSelectorToggle rewardAvailableSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeBounce purchaseBounce = Wired<UiDataStorageNodeBounce>();

    /// <summary>Follows the cell of a product that has just been bought, for as long as its bounce plays.</summary>
    [Stored]
    public UiDataStorageNodeTransform purchaseEffectTransform = Wired<UiDataStorageNodeTransform>();

    [Stored]
    public UiDataStorageNodeBounce purchaseEffectBounce = Wired<UiDataStorageNodeBounce>();

    /// <summary>
    /// Holds the bounce animation as a value, apart from purchaseEffectBounce, which is the node
    /// that bounces.
    /// </summary>
    [Stored]
    public UiDataStorageNodeBounceAnimationValue purchaseEffectBounceAnimation =
        Wired<UiDataStorageNodeBounceAnimationValue>();

    [Stored]
    public UiDataStorageNodeSelectorToggle purchaseEffectSelector = Wired<UiDataStorageNodeSelectorToggle>();

    [Stored]
    public UiDataStorageNodeAnimate purchaseEffectAnimation = Wired<UiDataStorageNodeAnimate>();

    [Stored]
    public UiDataStorageNodeImage purchaseEffectImage = Wired<UiDataStorageNodeImage>();

    [Stored]
    public UiDataStorageNodeButton purchaseEffectButton = Wired<UiDataStorageNodeButton>();

    [Stored]
    public UiDataStorageNodeText puchaseEffectProductText = Wired<UiDataStorageNodeText>();

    [Stored]
    public UiDataStorageNodePrototype purchaseEffectPrototype = Wired<UiDataStorageNodePrototype>();

    /// <summary>On while the player can afford something of the class on show.</summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle purchaseBadgeSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Goes with purchaseBadgeSelector, which is what says whether anything is affordable; this
    /// text does not say it alone.
    /// </summary>
    [Stored]
    public UiDataStorageNodeNumberText purchaseBadgeText = Wired<UiDataStorageNodeNumberText>();

    /// <summary>On while the player has yet to pick the product to buy.</summary>
    [Stored]
    public UiDataStorageNodeSelectorToggle productSelectSelector = Wired<UiDataStorageNodeSelectorToggle>();

    /// <summary>
    /// Goes with productSelectSelector, and matters only while a product is still to be picked.
    /// </summary>
    [Stored]
    public UiDataStorageNodeText productSelectText = Wired<UiDataStorageNodeText>();
}
