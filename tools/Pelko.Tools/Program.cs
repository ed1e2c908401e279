using System.CommandLine;

var verbs = new RootCommand("Development tools for Mr. Pelko.");
return verbs.Parse(args).Invoke();
