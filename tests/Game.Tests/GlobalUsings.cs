global using static Graveshift.Workshop.Profiles;
