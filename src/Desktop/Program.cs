using LastLane.Content;
using LastLane.Desktop;

return Launcher.Run(args, variant => (GameContent.CreateCatalogue(), GameContent.StartScene(variant)));
