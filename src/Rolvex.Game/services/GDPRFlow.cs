namespace Rolvex;

// INTERIM
public static class GDPRFlow
{
    public static bool IsConsentGiven() => true;
}
