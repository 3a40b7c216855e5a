/*
 * Starts the background warm-up before the host, whose result becomes the exit code.
 */
using Poker.Desktop;

MallocArenas.Cap();
WarmUp.Start();
return new DesktopHost().Run();
