using Poker.Workbench;

return args switch
{
    ["gallery", var folder] => Checked(Path.Combine(folder, "repaint-check"), () => Gallery.Write(folder, filter: "")),
    ["gallery", var folder, var filter] => Checked(Path.Combine(folder, "repaint-check"), () => Gallery.Write(folder, filter)),
    ["bench"] => Bench.Run(),
    ["soak", .. var words] when SoakOptions.Parse(words) is { } options => Checked(Path.Combine("out", "soak-repaint-check"), () => Soak.Run(options)),
    _ => Usage(),
};

// The gallery and the soak prove every partial repaint against a whole one; the bench measures what a player pays.
static int Checked(string folder, Func<int> run)
{
    Renderer.Check = new PaintCheck(Path.GetFullPath(folder));
    return run();
}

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
