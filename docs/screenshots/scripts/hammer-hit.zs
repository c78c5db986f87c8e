# The hammer's blow lands on the tapped brick: a shock ring and sparks there, every plain brick knocked down by 4 and lit.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
press 0 6.8
release 0 6.8
click Hammer_Btn
wait 0.6
shot ../hammer-hit.png
