# The rocket in the challenge clears the first row, near the top of the field, at once; the
# board then empty, a fresh row comes 3 s after the press.
seed 7
prefs-int Demo 2
prefs-int InitPower 1
prefs-int Rocket 2
load ChallengeScene
frames 5
click Rocket_Btn
wait 1
expect-children BrickContainer 0
expect-pref-int Rocket 1
wait 2.2
expect-pref-int Rocket 1
