using Poker.Workbench;

return args switch
{
    ["gallery", var folder] => Gallery.Write(folder, filter: ""),
    ["gallery", var folder, var filter] => Gallery.Write(folder, filter),
    ["bench"] => Bench.Run(),
    ["soak", .. var words] when SoakOptions.Parse(words) is { } options => Soak.Run(options),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        gallery DIR [FILTER]    writes a PNG of every screen and window, or of the shots whose name holds FILTER
        bench                   measures the client's frames
        soak [hands | input | spoiled] [--seed N] [--percent N]
                                plays for a long time, at random and on spoiled data; --percent shortens it
        """);
    return 2;
}
