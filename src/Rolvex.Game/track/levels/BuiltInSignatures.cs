namespace Rolvex;

/// <summary>The tracks that are not in the master list.</summary>
public static class BuiltInSignatures
{
    public const string Tutorial = "26.27.80.77.84.76.26.22.38.39.5";

    /// <summary>Taken in turn by level.</summary>
    public static readonly IReadOnlyList<string> Massive =
    [
        "17.20.62.98.23",
        "18.83.15.22.20.25.7.2.5",
        "18.14.16.91.97.12.5",
    ];

    /// <summary>Taken in turn by episode.</summary>
    public static readonly IReadOnlyList<string> MenuTowers =
    [
        "1000.1030.1036.1002.1035.1037.1017.1021.1022.1024.2000",
        "1000.1038.1030.1029.1035.1036.1016.1026.1032.1031.2000",
        "1000.1036.1013.1020.1019.1031.1040.1022.1029.1035.2000",
        "1000.1038.1010.1021.1035.1039.1028.1016.1030.1033.2000",
    ];
}
