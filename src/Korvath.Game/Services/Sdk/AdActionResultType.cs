/*
 * Lists the outcomes of an ad action, with Error as the default value.
 */
namespace Korvath.Services.Sdk;

public enum AdActionResultType
{
    Error,
    Success,
    Skip,
    NoInternet,
    NotAvailable,
}
