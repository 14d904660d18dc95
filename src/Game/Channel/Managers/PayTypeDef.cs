/*
 * Names the integers that stand for payment types, such as the payType an order carries. They are
 * plain int constants, so the compiler does not stop another number from being passed. Their
 * values are compiled into the code that uses them, which must be rebuilt if one changes.
 */
namespace Vumo;

/// <summary>The channel's payment types.</summary>
public static class PayTypeDef
{
    public const int PAY_TYPE_Free = -1;
    public const int PAY_TYPE_NOFEE = 0;
    public const int PAY_TYPE_QPAY = 1;
    public const int PAY_TYPE_MM = 2;
    public const int PAY_TYPE_CMGAME = 3;
    public const int PAY_TYPE_UNI = 4;
    public const int PAY_TYPE_UNIWo = 5;
    public const int PAY_TYPE_CTEStore = 6;
    public const int PAY_TYPE_Egame = 7;
    /// <summary>
    /// The numbering has gaps: 8 and 12 are not defined here.
    /// </summary>
    public const int PAY_TYPE_Telecom = 9;
    public const int PAY_TYPE_AliPay = 10;
    public const int PAY_TYPE_WXPay = 11;
    public const int PAY_TYPE_NetPay = 13;
    /// <summary>
    /// From here the values run without a gap up to 116.
    /// </summary>
    public const int PAY_TYPE_Amigo = 100;
    public const int PAY_TYPE_Duoku = 101;
    public const int PAY_TYPE_Kugou = 102;
    public const int PAY_TYPE_360 = 103;
    public const int PAY_TYPE_OPPO = 104;
    public const int PAY_TYPE_Anzhi = 105;
    public const int PAY_TYPE_Mi = 106;
    public const int PAY_TYPE_Vivo = 107;
    public const int PAY_TYPE_MiWeChat = 108;
    public const int PAY_TYPE_Meizu = 109;
    public const int PAY_TYPE_UC = 110;
    public const int PAY_TYPE_Midas = 111;
    public const int PAY_TYPE_GooglePlay = 112;
    public const int PAY_TYPE_Huawei = 113;
    public const int PAY_TYPE_YSDK = 114;
    public const int PAY_TYPE_COOLPAD = 115;
    public const int PAY_TYPE_AliGame = 116;
}
