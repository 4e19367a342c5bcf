/*
 * Lists the results of a match; the zero value is Win.
 */
namespace Norvane.Duskhollow.Session;

public enum MatchOutcome { Win, CloseLoss, BadLoss, Undecided }
