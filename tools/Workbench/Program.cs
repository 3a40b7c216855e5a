/*
 * Picks one of three tools from the arguments: gallery, bench or soak. The number each returns
 * becomes the exit code of the process. Gallery and soak go through Checked, which installs the
 * repaint check before the tool starts.
 */
using Poker.Workbench;

// Soak options that cannot be parsed give null, fail the guard and fall through to Usage, like an
// unknown command.
return args switch
{
    ["gallery", var folder] => Checked(Path.Combine(folder, "repaint-check"), () => Gallery.Write(folder, filter: "")),
    ["gallery", var folder, var filter] => Checked(Path.Combine(folder, "repaint-check"), () => Gallery.Write(folder, filter)),
    ["bench"] => Bench.Run(steady: false),
    ["bench", "steady"] => Bench.Run(steady: true),
    ["soak", .. var words] when SoakOptions.Parse(words) is { } options => Checked(Path.Combine("out", "soak-repaint-check"), () => Soak.Run(options)),
    _ => Usage(),
};

// The gallery and the soak prove every partial repaint against a whole one; the bench measures what a player pays.
static int Checked(string folder, Func<int> run)
{
    // Set before the run, so that it covers the repaints from the start. The full path keeps the
    // folder fixed should the current directory change.
    Renderer.Check = new PaintCheck(Path.GetFullPath(folder));
    return run();
}

// Writes to the error stream and returns 2 as the exit code.
static int Usage()
{
    Console.Error.WriteLine("""
        gallery DIR [FILTER]    writes a PNG of every screen and window, or of the shots whose name holds FILTER
        bench [steady]          measures the client's frames, and fails when a figure passes its limit; steady leaves out the
                                times and measures only the ratios, counts and bytes that have limits
        soak [hands | input | spoiled] [--seed N] [--percent N]
                                plays for a long time, at random and on spoiled data; --percent shortens it
        """);
    return 2;
}
