using System.CommandLine;
using Pelko.Tools;

var verbs = new RootCommand("Development tools for Mr. Pelko.");
verbs.Add(new ShotsVerb());
verbs.Add(new GlimpseVerb());
verbs.Add(new SoakVerb());
verbs.Add(new DeviceIdVerb());
verbs.Add(new ReplayVerb());
verbs.Add(new SolveVerb());
verbs.Add(new CheckVerb());
return verbs.Parse(args).Invoke();
