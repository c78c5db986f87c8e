# Every overlay over play holds the whole screen: a press on a power-up button or the HUD's pause
# button under it reaches the overlay, never the button (the stock of extra balls stays at the
# first-run 2). Level play at the window's size, then the level and the challenge on a tall phone
# with a notch. Between a cleared board and the win panel the bar takes no press either.
seed 1
prefs-int Level 1
resource Levels/Level1 board-one-brick.txt
load PlayScene
frames 30
expect-active DemoScreen true
click Get_Ball_Btn
frames 5
expect-active Demo true
click Get_Ball_Btn
frames 5
expect-active Demo false
expect-pref-int Ball 2
until turn-idle 5
click PauseButton
frames 10
click Get_Ball_Btn
frames 5
expect-pref-int Ball 2
click pausePanel/Panel/Resume_Button
frames 10
key back
frames 5
expect-active ExitDiolog1 true
click Get_Ball_Btn
click PauseButton
frames 5
expect-pref-int Ball 2
expect-active pausePanel false
click ExitDiolog1/Panel/Resume_Button
frames 10
until turn-idle 5
aim 90
frames 170
expect-children BrickContainer 0
expect-active winScreen false
click Get_Ball_Btn
frames 5
expect-pref-int Ball 2
until-active winScreen 30
click Get_Ball_Btn
click PauseButton
frames 5
expect-pref-int Ball 2
expect-active pausePanel false

screen 1080 2340 SAFE 0 0 1080 2240
prefs-int Ball 2
prefs-int Level 1
resource Levels/Level1 level-one-move.txt
load PlayScene
until turn-idle 5
aim 80
until-active failScreen 60
click Get_Ball_Btn
click PauseButton
frames 5
expect-pref-int Ball 2
expect-active pausePanel false

seed 3
prefs-int Ball 2
load ChallengeScene
until turn-idle 5
click PauseButton
frames 10
click Get_Ball_Btn
frames 5
expect-pref-int Ball 2
click pausePanel/Panel/Resume_Button
frames 10
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until-active failScreen 30
click Get_Ball_Btn
click Hammer_Btn
click PauseButton
frames 5
expect-pref-int Ball 2
expect-pref-int Hammer 2
expect-active pausePanel false
