# The hammer: a brick tapped, then the hammer button; shot as the hammer swings down on it.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
press 0 6.8
release 0 6.8
click Hammer_Btn
wait 0.3
shot ../power-hammer.png
