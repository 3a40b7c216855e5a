global using Poker.Sandbox.Servers.Bots;
global using Poker.Sandbox.Servers.Casino;
global using Poker.Sandbox.Servers.Content;
global using Poker.Sandbox.Servers.Dealer;
global using Poker.Sandbox.Servers.Lobby;
global using Poker.Sandbox.Servers.Players;
global using Poker.Sandbox.Servers.Wire;
