namespace HeroGuard.Flow.Tutorial;

public partial class TutorialController
{
    /// <summary>One tutorial page (a value).</summary>
    public partial struct TutoInfo
    {
        public string txt;
        public string btnTxt;
        /// <summary>"none", or the pointer position as "x,y,z".</summary>
        public string point;
        /// <summary>The pointer's rotation about z in degrees, as written.</summary>
        public string rotate;
        /// <summary>1 shows the page's picture.</summary>
        public int img;

        public TutoInfo(string _txt, string _btnTxt, string _point, string _rotate, int _img)
        {
            txt = _txt;
            btnTxt = _btnTxt;
            point = _point;
            rotate = _rotate;
            img = _img;
        }
    }
}
