namespace Rolvex;

/// <summary>The bit that one path builder sets in the index of every path node it numbers.</summary>
[Flags]
public enum PathBuilderUniqueIndex : uint
{
    UNIQUE_1 = 0x1000,
    UNIQUE_2 = 0x2000,
    UNIQUE_3 = 0x4000,
    UNIQUE_4 = 0x8000,
    UNIQUE_5 = 0x10000,
    UNIQUE_6 = 0x20000,
    UNIQUE_7 = 0x40000,
    UNIQUE_8 = 0x80000,
    UNIQUE_9 = 0x100000,
    UNIQUE_10 = 0x200000,
    UNIQUE_11 = 0x400000,
    UNIQUE_12 = 0x800000,
    ALL = 0xFFF000,
}
