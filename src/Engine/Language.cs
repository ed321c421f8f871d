namespace Graveshift.Engine;

/// <summary>The languages that the game tells apart. The numbers are stored in players' preferences.</summary>
public enum Language
{
    English = 10,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Russian = 30,
    Turkish = 37,
    Unknown = 43,
}
