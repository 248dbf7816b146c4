namespace Quorvin.Services;

/// <summary>What every reply of the partner's service holds.</summary>
public class BaseResponse
{
    public long date;
    public bool success;
    public int responseCode;
}

public sealed class ErrorCommonResponse : BaseResponse
{
    public string? response;
}

public sealed class SuccessCodeResponse : BaseResponse
{
    /// <summary>The amounts granted, by the reward's kind or its id in the content.</summary>
    public Dictionary<string, int>? response = [];
}

/// <summary>The result of a purchase.</summary>
public sealed class IAPResponse(bool response, string purchaseId, string? error = null)
{
    public bool response = response;
    public string purchaseId = purchaseId;
    public string? error = error;
    public DateTime date = Clock.Now;
}
