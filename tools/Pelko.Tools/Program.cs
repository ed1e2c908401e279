using System.CommandLine;
using Pelko.Tools;

var verbs = new RootCommand("Development tools for Mr. Pelko.");
verbs.Add(new ShotsVerb());
verbs.Add(new GlimpseVerb());
return verbs.Parse(args).Invoke();
