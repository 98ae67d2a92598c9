# What may happen in any week of its season.

== Onion
bao: This is the last onion in Duderu. I have been showing it to the soup since Christmas.
It has put out a green shoot, about as long as a finger. Bao has been keeping it in his hat.
bao? If I cook it, I can make the whole larder taste like food, and it will go twice as far. If I plant it, I get nothing until summer.
* Cook it.
  People eat slowly, with their eyes shut. Turnip peel that was going to the hens is asked for by name.
  => gain Full Crock, +80 food; end
* Plant it.
  Bao digs it in with every scrap he can rot, and sits up with it on cold nights. Everything near it grows out of embarrassment.
  => gain Onion Bed; end

== LostProperty
dunn: Items unclaimed after three months go to the finder. It has been three months. I put a notice up, and several owners came, but not in a state to sign.
He unlocks the cupboard. There are forty umbrellas, a set of teeth, and three things worth having.
dunn? One item per finder. I don't make the rules. Well, I do now, but I'm keeping the old ones.
* The ring of keys.
  dunn: Taken off Fingers Malone in June. He said he collected them. They open most of the High Street, so do knock first.
  => gain Skeleton Keys; end
* The tea caddy that rattles.
  dunn: Left on the number 9. Either savings or an aunt. Ah, good. Savings.
  => gain Tea Caddy, +600 coins; end
* The brown envelope marked ARMOURY.
  dunn: That's my staff discount. I wondered where it had got to. No, fair's fair, you found it.
  => gain Armoury Chit; end

== Overdue
There is a light in the library. Behind a wall of encyclopaedias sits a boy of nine, who has been living on the vending machine and has read as far as M.
wilf: Mum said wait here, she'd only be a minute. So I can't come. But I've done Ballistics and Edible Fungi, if you need anything.
? He has a date stamp, and he stamps each day on his arm. It has reached the shoulder.
* "We'll leave her a note, and you can take the books."
  wilf: You're only allowed six. I'll have F for Fungi, please. Put that I'm at the farm. Put that I waited.
  => gain Forager's Basket, Small Lodger; end
* Leave him his post, and send a dinner round daily. (40 food)
  He pays his way by tracing the old town plans, with all the back passages. In a fortnight he follows the dish home, just to return it.
  => gain Pencilled Map, -40 food; end

== SecondHusband
edith: That's Gerald at the gate. My second. Eleven years he was under the yew, and not a word, and now he wants to come in.
He is in his good suit. He is not trying the latch, only standing there with his head down, as he did after the races.
edith? He went to his grave knowing where the egg money was. I can see to him now, or we can open the gate and see where he goes.
* Open the gate, and follow him.
  He goes to the third fence post, and points at his own feet. Edith digs up the tin, says "Thank you, Gerald," and then uses the spade again.
  => gain Carbon Copy, +1000 coins; end
* "I'll do it, Edith. Go indoors."
  When you come in she has laid the table with the things that she was keeping for best. Neither of you mentions it.
  => gain Full Crock, +80 food; end

== TellingTheBees
oskar: You have to tell the bees when somebody dies, or they take offence and leave. I'm behind. I have only got to the Hendersons.
The hives are roaring. A swarm the size of a pillow hangs from the pear tree, with its bags packed.
oskar? It would go quicker with two. Or I smoke them and we take the honey before they go. I'd not blame you.
* Take half the list, and a hive.
  It takes until dusk, a knock and a name. Then the swarm goes back in. That year there is not a blossom in town that doesn't set.
  => gain Contented Bees; end
* Take the honey.
  Sixty jars. The bees go off down the valley in a long smudge, to hear it from somebody else.
  => gain Returned Dish, +150 food; end

== Spoons
There is not a spoon left in town. People have been eating soup with a sort of sawing action. The trail leads to the bandstand.
magpie: Four hundred and twelve. Not stolen. Rearranged. Listen.
They hang on threads all down Ferry Lane. Something blunders into the far end, and the whole street chimes, a different note for each house.
magpie? B flat. That's the chemist's, two of them. You can have your spoons back. Some are silver. Or you can have ears.
* Leave them up, and learn the notes.
  Search parties now go out humming, and know what is behind a door before they open it. Soup is drunk from the bowl.
  => gain Magpie's Chimes; end
* Take them down and sell the silver.
  magpie: Fair. Here's a receipt. It's your receipt, I took it on Monday. Is this your pencil?
  => gain Carbon Copy, +2500 coins; end

== Doris
wren: This is Doris. She was a twin-tub. She can dig, carry and stand guard, and she has only tried to rinse one person.
Doris walks across the yard in the way that washing machines always have, but on purpose.
wren? There is room on the dial for one more programme. I've had to take out Woollens. What is she to be?
* A loader for the guns.
  She feeds cartridges at eleven hundred spins a minute. They come out warm, and smelling of spring meadows.
  => gain Doris the Loader; end
* A foreman.
  She follows people about, ticking, and sounds a buzzer when they have finished. Output rises. Nobody can bear to disappoint her.
  => gain Doris the Foreman; end
* A washing machine.
  wren: A what? Oh. Oh, I suppose she could. Good heavens, look at the queue. Are those people from the boats? Are they paying?
  => gain Bunting, +3000 coins; end

== TheBishop
anselm: Forty years I've told this town about the Bishop. Six foot long, with a face like a summons. And forty years they've said, have another, Anselm.
The Bishop is lying in the shallows on the end of his line. She is six foot two. It is the only true thing that he has ever said.
anselm? She's got nine of my hooks in her lip. I know every one. I don't rightly know what I'd do of a morning, with her gone.
* She would feed the town. Land her.
  She is served with parsley, in a bath. Anselm is believed by everyone, and doesn't care for it. By Sunday he has seen a bigger one.
  => gain Returned Dish, +200 food; end
* Take out the hooks, and let her go.
  anselm: You never saw her, mind. I've a reputation. Now, since you can keep your mouth shut, I'll show you where the cress and crayfish really are.
  => gain Anselm's Secret; end

== TownClock
The town clock stopped at ten to three on the night of the bridge. Rosa Quill has been up the tower since dawn, and comes down oily to the elbows.
rosa: My grandfather built it. There's nothing the matter with it but a pigeon. I could have it striking by noon.
rosa? But that mainspring is eleven feet of the best steel in the county, and I have a lot of tired triggers. Don't ask me which I want.
* Let it strike.
  At noon everyone stops and counts. The late gather under the tower to stare, every hour, and leave the working streets in peace.
  => gain Town Clock; end
* Take the spring.
  She cuts it up herself, and lets nobody help. It is still ten to three in Duderu, but every gun in town now runs like a watch.
  => gain Mainspring; end

== Viewing
priya: Four bedrooms, south-facing, very quiet neighbours as long as you don't run. I've a couple off the boats who are keen, and a gentleman in gold rings.
Something thumps, slowly, in the airing cupboard.
priya: That's the vendor. There's no chain. Well, there is, but it's quite strong.
priya? The couple have nothing but two pairs of hands. The gentleman wants it as an investment, and will never set foot. Which offer do I take?
* The couple.
  They carry each other over the threshold, in turns, and see to the airing cupboard together. By evening there are curtains.
  => gain Planning Permission, +2 survivors; end
* The gentleman.
  priya: Over the asking price! I knew the market would turn. All it needed was for supply to stop moving about.
  => gain Carbon Copy, +6000 coins; end

== NotBrandy
crake: I need a dry corner for this crate for one night. You'll see it says NOT BRANDY, so that's your mind at rest.
Towards midnight, the crate sneezes.
Inside are two sisters from upriver, who have run from Sawtooth's camp. They paid Crake in wedding rings. He is wearing neither; he has sewn them back into their hems.
crake? Don't spread it about, I've a name to keep down. Now, they can stop here, and the raiders will sulk. Or I take them on, and owe you a favour.
* They can stop here.
  Word gets about that Duderu keeps what it finds, and some of the rougher boats stop calling. The sisters turn out to be able to lift anything.
  => gain A Bad Name, +2 survivors; end
* Take them on. We'll have the favour.
  crake: Sensible. I know a man with a garage, and these plates will get you anything in it at cost. Don't read them too closely.
  => gain Trade Plates; end

== Mother
noor: Mother is ill. She is a hundred and forty years old, she came here in my great-grandmother's sleeve, and she has gone grey and won't bubble.
Mother lives in a stone jar. She smells like a wet dog's opinion of vinegar.
noor? She needs white flour, a lot of it, and somebody to sit up. Or I bake all that's left of her tonight, and that is the end of the line.
* Buy the flour, and sit up. (2,000 coins)
  At four in the morning the jar says "blup". Noor weeps. Every kitchen in town is given a daughter, and every sack goes further.
  => gain Mother's Daughter, -2000 coins; end
* One last great baking.
  Three hundred loaves, the best she ever made. Noor does not wash the jar. Weeks later, in a crack at the bottom, something very small says "blup".
  => gain Returned Dish, +300 food; end

== Stag
juniper: Don't move. By the war memorial. Fourteen points.
A stag is grazing down the middle of Station Road. He crosses to avoid a doorway, for no reason. A moment later something falls out of it and lies there, groping.
juniper? He's been through town every night for a month and never been touched. That's a lot of dinners. It's also a lot of knowing. Say quick.
* Shoot.
  One shot. She thanks him, the way she was taught, and doesn't speak again until the meat is salted.
  => gain Returned Dish, +300 food; end
* Follow him.
  Three nights on your hands and knees, and you have a way into every street in Duderu. On the fourth he looks round, as if to ask whether that's all clear.
  => gain The Stag's Way; end

== Balloon
A weather balloon has come down on the gasworks, with a shoebox tied to it. Pip is up there before anyone can say not to.
pip: It's from a school! "Dear Whoever, we are Class Four and we are on an island. There are nineteen of us and Miss. Is there anybody else? Tick yes or no."
pip? There's gas for one more flight, and the wind's gone round. Or the boats would pay a mint for the silk and the transmitter. But we're ticking yes. Aren't we?
* Tick yes, and fill the box with toffee. (60 food)
  Everybody signs. Nine days later Pip's radio picks up, very faintly, nineteen people and Miss, screaming with joy. She writes down the date.
  => gain Class Four's Letter, -60 food; end
* Sell it, and ask the boats to pass the word.
  The Margit promises to ask at every island. Pip keeps the letter, and ticks it anyway.
  => gain Dead Letter, +7000 coins; end

== TheBite
okafor: Shut the door. It's Colin, from the wood yard. He says it was a nail. I have never met a nail with an overbite.
okafor: It's an hour old. There's a serum on the Heron that has worked twice that I know of, and Hanne knows what it's worth.
okafor? Or I take the arm, and he lives, and never works again. Or I make him comfortable. I'll do whichever, but I won't be the one to choose.
* Buy the serum. (5,000 coins)
  On the third morning Colin asks for toast. The doctor writes down every dose and hour, and from then on we all heal a little better.
  => gain Case Notes, -5000 coins; end
* Take the arm.
  Colin's twin rows in from the next landing to do his share, and grumbles that it's always been that way. Colin sits by the stove and eats for two.
  => gain Convalescent; end
* Make him comfortable. (All work stops.)
  Everyone comes in from work to sit with him. He leaves the town his savings, and asks that it go down as a nail. It does.
  => gain Dead Letter, -1 survivor, +12000 coins; end

== Engine
Big Tomas has not been to meals for three days. He is in the bus depot, sitting beside the old generator with one hand on its casing.
tomas: She's going.
It is the most that he has said since April. She lit the farm all through the first winter. There is a knock in her now like someone wanting to be let out.
tomas? Could rebore her. Dear. Or.
* "Rebore her. She's earned it." (4,000 coins)
  She catches on the second pull, and every lathe and loom in town picks up. Tomas says a good deal, quietly, none of it to you.
  => gain Old Faithful, -4000 coins; end
* "Let her go, Tomas. She'll live on in the others."
  Her parts go into every van for miles, and the dealers never forget it. He keeps the starting handle. Sometimes he pats a passing lorry.
  => gain Trade Plates; end

== Piano
Someone is playing the piano in the Station Hotel. It is the same eight bars, with the same wrong note, and it has been going on for two nights.
It is the late Miss Ferrier, who taught half the town. The lounge is packed with the dead, all perfectly still. At the wrong note, they sigh.
lou? It isn't her, you know, it's the F. It's stuck. I could slide in there and free it. Or, while they're all at the concert, the rest of the hotel is wide open.
* Free the key.
  She plays it through to the end, closes the lid, and lies down. So does the front row. Lou has it on tape, and it steadies everyone's hands.
  => gain Miss Ferrier's Tape; end
* Go through the bedrooms and the safe.
  You tiptoe out with eleven suitcases. For weeks you catch yourself humming it, and waiting for the note.
  => gain Carbon Copy, +10000 coins; end

== OneBerth
osei: I shouldn't be telling you. There's a hospital ship at the estuary, a real one, with lights. They've asked me for one useful person.
osei: They'd pay the town a bounty. And they have two patients, cured and bored, that they would send back up with me.
? Nobody says that they want to go. Everyone has quietly had a wash. It would be one of your partners, and it would be by straws.
* Draw straws. (A partner leaves.)
  The whole town comes down to the quay. The short straw keeps saying that it's only until spring, and waves until the bend.
  => gain Dead Letter, -1 partner, +2 survivors, +20000 coins; end
* Nobody can be spared.
  There is a silence, and then a sort of relief. That night each of them finds some reason to tell you that they wouldn't have gone.
  => gain Bunting, +100 food; end

== MeasureTwice
ines: I've one stack of seasoned oak left. I was saving it for coffins, but nobody stays in them.
ines: Now Bea Tanner's expecting, and wants a cradle. First one since. And the north gate wants doing, and so does every rifle butt we own.
ines? I have measured it twice and it won't do both. I'm about to swear. Which?
* The cradle.
  It's a girl, at ten past four on a Thursday. Her uncles row down from the hills to look at her, and never get round to leaving.
  => gain Small Lodger, +3 survivors; end
* The rifle butts. The baby can have a drawer.
  The baby prefers the drawer. The armoury, with a winter's stocks for nothing, drops its prices. Ines makes a rattle out of the offcuts.
  => gain Armoury Chit; end

== Retirement
kovac: I wish to retire. This is my third attempt. I have a deckchair, and I have been issued with a jigsaw.
He has been in the deckchair for twenty minutes. He has sited it to cover both approaches, and dug it in.
kovac? All I ask is that nobody consults me. Even if they're holding it wrong. That lad there, for instance. Look at his elbow. No, don't tell me.
* Guard his peace, and hold a leaving do.
  He lasts until Thursday, a personal best. In gratitude he hands over his pension, which he had buried under a marked stone.
  => gain Bunting, +10000 coins; end
* Move the firing range next to the deckchair.
  kovac: ELBOW! Oh, give it here. Right, you shower, from the beginning. Somebody burn that jigsaw, it's nearly all sky.
  => gain Elbows In; end
