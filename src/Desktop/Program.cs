using Poker.Desktop;

WarmUp.Start();
return new DesktopHost().Run();
