/*
 * Hands the launcher a callback that begins baking before creating the catalogue.
 */
using LastLane.Content;
using LastLane.Desktop;

return Launcher.Run(args, Load);

static (Catalogue, string) Load(Variant variant)
{
    Baking.Begin();
    return (GameContent.CreateCatalogue(), GameContent.StartScene(variant));
}
