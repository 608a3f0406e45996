using NightHaul.Content;
using NightHaul.Desktop;

return DesktopHost.Run(GameContent.Setup());
