namespace VORN.Helpers;

/// <summary>The built-in list of devices that get the low-memory profile whatever their memory.</summary>
internal static class WeakDevices
{
    /// <summary>Fragments of model names. Letter case and blanks count.</summary>
    public static readonly string[] Models =
    [
        "B38", "SM-T387V", "TBT8A10", "Lenovo TB-X505X", "Lenovo TB-X505L", "Lenovo TB-X306F", "Lenovo TB-X306XA",
        "Acer One 8 T4-82L", "BQ-7040G", "ALFA_8ST", "WinnovoT2", "Lenovo TB-7305X", "AGS-L09", "AGS-W09", "Lenovo TB-X606F",
        "Lenovo TB-X505F", "TB109L", "Infinix X665B", "Redmi Note 8T", "TECNO BF7", "Infinix X612B", "Redmi Y3", "Redmi 7",
        "Infinix X6511B", "realme RMX2027", "TECNO BF6", "itel A661L", "vivo 2015", "vivo 1929", "vivo 2015_21", "V2026", "V2026_21",
        "V2042", "V2043", "V2043_21", "V2048", "V2065", "RMX3063", "220733SFG", "220743FI", "220733SG", "220733SI", "TECNO KG5j",
        "CPH1803", "LS1542QWN", "LS1542QW", "Infinix X657B", "RMX1911", "itel A662L", "CPH1853", "TECNO BD4", "Infinix X6512",
        "TECNO KG5h", "Infinix X6511E", "RMX1811", "Redmi Go", "RMX3612", "TECNO KG5", "TECNO KG5m", "Redmi 6A", "AMN-LX9",
        "AMN-LX2", "AMN-LX3", "CPH2083", "CPH2071", "CPH2077", "Redmi Note 6 Pro", "RMX1941", "SM-A600FN", "SM-A600F", "SM-A600G",
        "moto e(7)", "Lenovo K12 ", "moto e(7) power", "RMX2020", "Nokia C01 Plus", "CPH1923", "RMX3201", "L70_Lite", "Tab 7 WiFi",
        "MAXTRON Genio", "MQ703G_1", "Lenovo TB-X606X", "Positivo T1075", "Lenovo TB-8505F", "Lenovo TB-8505X", "VCT9B06Q22",
        "100003561", "Lenovo TB-8506F", "Lenovo TB-7306X", "moto g(9) power", "moto e6 play", "moto e6s", "moto g(9) play",
        "moto g(9)", "itel A632WM", "TECNO BD2d", "Mi A3", "moto g(6) play", "moto x4", "Infinix X6515", "TECNO KE5", "M2101K7AG",
        "M2101K7AI", "Redmi 8A", "RMX2189", "CPH2387", "V2217", "vivo 1938", "vivo 1940", "vivo 2019", "M2006C3LG", "220233L2G",
        "220233L2I", "M2006C3LI", "M2006C3LII", "SM-A205F", "SM-A205FN", "SM-A205G", "SM-A205GN", "SM-A205S", "SM-A205W",
        "SM-A205YN", "Infinix X6516", "V2120", "V2118", "V2125", "V2134", "V2139", "V2147", "V2162", "V2166", "V2212", "moto e20",
        "M2004J19C", "220333QAG", "220333QBI", "Redmi Note 8", "SM-A105F", "SM-A105FN", "SM-A105G", "SM-A105M", "V2068", "V2033",
        "V2039", "V2052", "V2054", "V2069", "V2070", "V2101", "V2102", "JKM-LX1", "JKM-LX2", "JKM-LX3", "CPH2591", "M2003J15SC",
        "V2204", "V2203", "V2214", "V2152", "V2110", "CPH2477", "CPH2471", "CPH2579", "Redmi 8A Dual", "RMX3261", "M2010J19CI",
        "M2010J19CG", "Redmi Note 7", "Redmi Note 7S", "RMX3231", "V2111", "V2111-EG", "moto e13", "Redmi 8", "CPH2269", "CPH2271",
        "CPH2273", "CPH2275", "SM-A013M", "SM-A013F", "SM-A013G", "SM-M013F", "23026RN54G", "23028RN4DG", "V2252", "V2254",
        "M2006C3MI", "211033MI", "RMX3624", "V2037", "V2038", "VNE-LX3", "VNE-LX1", "VNE-LX2", "V2029", "V2027", "V2032",
        "2212ARNC4L", "22120RN86G", "22120RN86I", "RMX3690", "SM-J610F", "SM-J610FN", "SM-J610G", "SM-A207F", "SM-A2070", "SM-A207M",
        "CPH2185", "CPH2179", "CPH2239", "V2109", "CPH2617", "23053RN02A", "23053RN02I", "23053RN02L", "220733SPH", "220733SPI",
        "Infinix X688B", "M2010J19SI", "M2010J19SG", "2302EPCC4I", "2305EPCC4G", "V2310", "V2135", "V2143", "V2146", "23028RNCAG",
        "RMX3762", "CPH1931", "CPH1933", "TECNO KI7", "Redmi Note 9S", "Redmi Note 9 Pro", "23021RAAEG", "23027RAD4I", "23028RA60L",
        "SM-A226B", "SM-A226BR", "SM-A226L", "22041219PI", "M2103K19I", "Nokia 1 Plus", "Nokia C22", "RMX3195", "RMX3191", "CPH2421",
        "CPH2385", "RMX3241", "RMX3242", "RMX3092", "moto g(9) plus", "moto g41", "V2312", "V2225", "V2311", "V2247", "V2322",
        "TECNO BF7h", "TECNO KG5q", "TECNO BD4i", "itel A662LM", "SM-A307FN", "SM-A307G", "SM-A307GN", "SM-A307GT", "SM-T295",
        "SM-T295N", "SM-T297", "SM-T500", "Lenovo TB-8705F", "EPIC_3_MAX", "TAB-001", "SM-T290", "Tab 5", "SKY_KID1", "SM-T725",
        "SM-T727A", "SM-T727V", "ADT_1061", "100044018G", "SM-T510", "22126RN91Y",
    ];
}
