using Poker.Desktop;

return new DesktopHost().Run();
