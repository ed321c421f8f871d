global using static Graveshift.Workshop.Running;
