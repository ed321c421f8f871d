using System.CommandLine;
using System.Globalization;
using Graveshift.Workshop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var workshop = new RootCommand("Tools for Graveshift's developers. Only bench and torture open a window.");
foreach (var method in Marked.Methods<SubcommandAttribute>())
    workshop.Add(method.CreateDelegate<Func<Command>>()());
return workshop.Parse(args).Invoke();
