# The mouse points straight at a brick in the top row: the press there aims, the dotted line runs
# through the gap to it, and the ghost ball sits on its underside with the bounce line below.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-top-brick.txt
load PlayScene
until turn-idle 5
press 3.6 7.6
hold 3.6 7.6
frames 10
hold 3.6 7.6
expect-active BallSprite true
shot ../aim-top.png
release 3.6 7.6
expect-text movesTxt 7
