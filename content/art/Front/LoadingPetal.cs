namespace Kelvoran.Content.Art.Front;

/// <summary>One petal of the flower that opens while the game is busy. It grows upward from the middle of its lower edge.</summary>
public sealed class LoadingPetal : IContentSource
{
    public void Register(ContentRegistry content) => content.Atlas(ContentRegistry.BuiltIn, "Atlas/Front").Svg("petal", () => """
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 60 76'>
          <linearGradient id='blush' x1='0' y1='1' x2='0' y2='0'>
            <stop offset='0' stop-color='#E0607A'/><stop offset='.55' stop-color='#F7BFCB'/><stop offset='1' stop-color='#FFF1EE'/>
          </linearGradient>
          <path d='M30 72C8 54 0 24 20 4L30 14L40 4C60 24 52 54 30 72Z' fill='url(#blush)' stroke='#D9B25F' stroke-width='1.5'/>
          <path d='M30 68V42' stroke='#B8405C' stroke-width='1.5' stroke-linecap='round'/>
        </svg>
        """, density: 2);
}
