using Poker.Workbench;

return args switch
{
    ["gallery", var folder] => Gallery.Write(folder, filter: ""),
    ["gallery", var folder, var filter] => Gallery.Write(folder, filter),
    ["bench"] => Bench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: gallery DIR [FILTER]   writes a PNG of every screen and window, or of the shots whose name holds FILTER");
    Console.Error.WriteLine("       bench                  measures the client's frames");
    return 2;
}
