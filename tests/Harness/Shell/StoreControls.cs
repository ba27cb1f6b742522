using Template;

namespace LastLane.Harness;

/// <summary>Works the fixture game's store as a player does.</summary>
public static class StoreControls
{
    extension(FixtureGame game)
    {
        /// <summary>Opens the store without the menu's buttons, on any class, and waits until it takes presses.</summary>
        public UiDataPanelStore OpenStore(TemplateStoreManager.ProductClass productClass)
        {
            game.Manager.LoadStore(productClass, null, null);
            var nodes = game.Store.PanelData;
            game.Reach(nodes.backButton);
            game.Run(1);
            return nodes;
        }

        public StorePages.ProductCell CellOf(string product) => game.Store.Pages[game.StoreManager[product]];

        public void TapProduct(string product) => game.Tap(game.CellOf(product).Button);

        /// <summary>Swipes one page onwards, or back for -1, and lets the view settle.</summary>
        public void TurnPage(int direction = 1)
        {
            var (middle, reach) = (Screen.Size / 2, new Vector2(200 * direction, 0));
            game.Drag(middle + reach, middle - reach);
            game.Run(1);
        }
    }
}
