using System.CommandLine;
using Pelko.Tools;

// Ahead of the command line's parser, whose loading would count against the bare window's start.
if (args is [Probes.Flag, var probe])
    return Probes.Run(probe);
if (args is [SoakVerb.StretchFlag, .. var stretch])
    return SoakVerb.PlayStretch(stretch);
if (args is [CrashChild.Flag, var action, var folder])
    return CrashChild.Run(action, folder);

var verbs = new RootCommand("Development tools for Mr. Pelko.");
verbs.Add(new ShotsVerb());
verbs.Add(new SoundsVerb());
verbs.Add(new GlimpseVerb());
verbs.Add(new SoakVerb());
verbs.Add(new CrashVerb());
verbs.Add(new BenchVerb());
verbs.Add(new DeviceIdVerb());
verbs.Add(new ReplayVerb());
verbs.Add(new SolveVerb());
verbs.Add(new CheckVerb());
return verbs.Parse(args).Invoke();
